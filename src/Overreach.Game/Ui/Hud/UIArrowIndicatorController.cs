/*
 * Sets an arrow on the line from the player to a lock: setCollectible names the lock and wakes the
 * object, then OnAfterFrame places, turns and fades it each frame.
 */
namespace Overreach.Game.Ui.Hud;

/// <summary>Circles the first player, pointing at a key's lock and fading as it comes near. Its picture points left.</summary>
public sealed class UIArrowIndicatorController : Component
{
    const float FadeDistance = 10;
    const float DistanceFromPlayer = 2;

    InteractibleController? _interactible;
    SceneObject? _player;
    Image? _image;

    public void setCollectible(KeyCollectible key)
    {
        _interactible = key.Interactible;
        Get<Image>()?.Color = key.Color;
        SceneObject.SetActive(true);
    }

    protected override void OnCreated()
    {
        _player = PlayerBodies.Of(0);
        _image = Get<Image>();
        SceneObject.SetActive(_interactible != null);
    }

    protected override void OnAfterFrame()
    {
        if (_player == null || _interactible == null || _image == null)
            return;
        var from = _player.Transform.Position;
        var way = _interactible.Transform.Position - from;
        // At 5 units from the lock the arrow is half transparent, and from 10 on it is opaque.
        _image.Color = _image.Color with { A = Maths.Clamp01(way.Length() / FadeDistance) };
        Transform.Position = HudSpace.FromWorld(Transform, from + way.Normalized() * DistanceFromPlayer);
        // A lock to the right gives half a turn, which brings the left-pointing picture round to
        // it.
        Transform.Rotation = (-way).Angle();
    }
}
