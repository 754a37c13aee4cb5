namespace Overreach.Game.Combat.Vitals;

// The shield is what the worn helmet and armour have left between them. It never grows back.
public sealed partial class PlayerHealth
{
    public float Shield { get; set; }

    /// <summary>The armour whose points are counted in the shield. Its holder clears this once it is spent.</summary>
    public ClothSO? Cloth { get; set; }

    /// <summary>The helmet whose points are counted in the shield. Its holder clears this once it is spent.</summary>
    public HelmetSO? Helmet { get; set; }

    public void OnEquipHelmet(PlayerCollect? player, HelmetSO? helmet)
    {
        if (IsAnotherBody(player))
            return;
        SwapShield(Helmet?.shield ?? 0, helmet?.shield ?? 0);
        Helmet = helmet;
    }

    public void OnEquipCloth(PlayerCollect? player, ClothSO? cloth)
    {
        if (IsAnotherBody(player))
            return;
        SwapShield(Cloth?.shield ?? 0, cloth?.shield ?? 0);
        Cloth = cloth;
    }

    /// <summary>Wings give no shield.</summary>
    public void OnEquipWings(PlayerCollect? player, WingsSO? wings) { }

    /// <summary>The counterpart of regeneration, which a shield does not have.</summary>
    public void checkRefreshShield() { }

    bool IsAnotherBody(PlayerCollect? player) => player != null && player.SceneObject != SceneObject;

    // The old item may be partly spent, and the new one must not pay for that.
    void SwapShield(float takenOff, float putOn) => Shield = MathF.Max(Shield - takenOff, 0) + putOn;

    /// <summary>Offers the hit to the worn items. Any shield at all stops the whole of it.</summary>
    bool ShieldsAbsorb(HitData hit)
    {
        float before = Shield;
        SceneObject.Broadcast(nameof(HelmetController.OnTakeShield), hit);
        Shield = MathF.Max(Shield, 0);
        return Shield < before;
    }
}
