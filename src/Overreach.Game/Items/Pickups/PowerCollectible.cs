namespace Overreach.Game.Items.Pickups;

/// <summary>A timed power-up. It clings to its collector for as long as it lasts.</summary>
public abstract class PowerCollectible : CollectibleItem
{
    /// <summary>Seconds of game time.</summary>
    public float Duration { get; set; }

    protected override string RootTag => Tags.CollectiblesGrasp;

    public override void Collect(Collider? collision)
    {
        if (PlayerWhoCollectMe is not { } collector)
            return;
        if (pickupSound != null && Audio != null)
        {
            Audio.Clip = pickupSound;
            Audio.Enabled = true;
        }
        Announce();
        Transform.SetParent(ItemLookups.CenterOf(collector.Transform));
        Transform.LocalPosition = Vector2.Zero;
        Body?.Simulated = false;
        StartRoutine(Last(collector));
    }

    public abstract void CollectON(SceneObject collector);

    public abstract void CollectOFF(SceneObject collector);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Here rather than when the time is up, since the level may end first.
        Body?.Simulated = true;
    }

    IEnumerator<Wait> Last(SceneObject collector)
    {
        CollectON(collector);
        yield return Wait.Seconds(Duration);
        CollectOFF(collector);
        Transform.SetParent(PickupRoot);
        DestroySelf();
    }
}

/// <summary>Pulls every pullable pickup in the stage to its collector.</summary>
public sealed class MagnetPowerCollectible : PowerCollectible
{
    public override void CollectON(SceneObject collector) =>
        Magnet.Pull(nameof(OnAttract), ItemLookups.CenterOf(collector.Transform), float.PositiveInfinity);

    public override void CollectOFF(SceneObject collector) { }
}
