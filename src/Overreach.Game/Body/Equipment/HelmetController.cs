namespace Overreach.Game.Body.Equipment;

/// <summary>The holder of a body's helmet.</summary>
public sealed class HelmetController() : ShieldHolder("Helmet", tearSpread: 0.5f)
{
    public HelmetSO? helmet { get; private set; }

    public void SetHelmet(HelmetSO? newHelmet)
    {
        helmet?.UnLoad(this);
        helmet = newHelmet;
        helmet?.Equip(this);
        ResetShield(helmet?.shield ?? 0);
    }

    // Gone with its level, it wears nothing any more.
    protected override void OnDestroyed() => helmet?.Forget(this);

    protected override void StopCounting(PlayerHealth health) => health.Helmet = null;

    protected override void TakeOff(PlayerCollect collect) => collect.CollectHelmet(null, true);
}
