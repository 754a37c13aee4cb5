namespace Overreach.Game.Body.Equipment;

/// <summary>
/// Shows a body's wings and takes its weight while they are worn; its object is inactive the rest of the time. The body
/// itself never climbs: a flying stage sinks past it.
/// </summary>
public sealed class WingsController : Component
{
    public const float upSpeedPlayerBase = 0.5f;

    RigidBody? _rb2DPlayer;
    float _gravityScaleOrg = 1;
    MaterialSwap _material;

    /// <summary>The upward speed of the first player's wings.</summary>
    public static float upSpeedPlayer { get; set; } = upSpeedPlayerBase;

    /// <summary>How much faster than plain wings those are. All wings flap to it.</summary>
    public static float upSpeedMuitiplier => upSpeedPlayer / upSpeedPlayerBase;

    public WingsSO? wings { get; private set; }

    public void SetWings(WingsSO? newWings)
    {
        if (wings != null)
        {
            wings.UnLoad(this);
            SceneObject.SetActive(false);
        }
        wings = newWings;
        if (wings == null)
            return;
        if (GameManager.GameState?.GetPlayerID(SceneObject) == 0)
            upSpeedPlayer = wings.upWardSpeed;
        wings.Equip(this);
        SceneObject.SetActive(true);
    }

    public void SetAppearance(Sprite[]? frames, Color colour, float flapSpeed)
    {
        var first = frames?.FirstOrDefault();
        if (Get<SpriteRenderer>() is { } look)
            (look.Sprite, look.Color) = (first, colour);
        if (Get<Animation2D>() is not { } flapping)
            return;
        if (first != null)
            (flapping.frames, flapping.speed) = (frames!, flapSpeed / upSpeedMuitiplier);
        flapping.Enabled = first != null;
    }

    public void SetSfx(Sound? clip)
    {
        if (Get<SoundSource>() is not { } source)
            return;
        (source.Clip, source.Loop, source.Pitch) = (clip, true, upSpeedMuitiplier);
        source.Enabled = clip != null;
    }

    public void OnGraspedByPlayer(SceneObject grasper)
    {
        SetWings(null);
        Enabled = false;
    }

    public void OnChestAppeared()
    {
        if (wings != null)
            _rb2DPlayer?.GravityScale = 0;
    }

    public void OnPlayerDeath(int playerId) => Enabled = false;

    public void OnChangeMaterialGlove(Material? material) => _material.Change(Get<SpriteRenderer>(), material);

    public void OnRestoreMaterial() => _material.Restore();

    // Gone with its level, it wears nothing any more.
    protected override void OnDestroyed() => wings?.Forget(this);

    protected override void OnEnabled()
    {
        _rb2DPlayer ??= Transform.Root.SceneObject.Get<RigidBody>();
        if (_rb2DPlayer != null)
            (_gravityScaleOrg, _rb2DPlayer.GravityScale) = (_rb2DPlayer.GravityScale, 0);
    }

    protected override void OnDisabled()
    {
        _rb2DPlayer?.GravityScale = _gravityScaleOrg;
        Get<Animation2D>()?.Enabled = false;
        Get<SoundSource>()?.Enabled = false;
    }
}
