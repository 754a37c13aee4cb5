namespace Overreach.Game.Body.Equipment;

/// <summary>The holder of a body's armour. It is switched on while armour is worn.</summary>
public sealed class ClothController() : ShieldHolder("Cloth", tearSpread: 0.2f)
{
    public ClothSO? cloth { get; private set; }

    public void SetCloth(ClothSO? newCloth)
    {
        cloth?.UnLoad(this);
        cloth = newCloth;
        cloth?.Equip(this);
        ResetShield(cloth?.shield ?? 0);
        Enabled = cloth != null;
    }

    // Gone with its level, it wears nothing any more.
    protected override void OnDestroyed() => cloth?.Forget(this);

    protected override void StopCounting(PlayerHealth health) => health.Cloth = null;

    protected override void TakeOff(PlayerCollect collect) => collect.CollectCloth(null, true);
}
