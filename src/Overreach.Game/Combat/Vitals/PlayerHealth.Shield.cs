namespace Overreach.Game.Combat.Vitals;

// The shield holds the points of the worn helmet and armour, less what hits have taken. It never grows back.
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

    // The old item takes off its full points, however many of them were spent, so a swap never refills the shield.
    void SwapShield(float takenOff, float putOn) => Shield = Shield - takenOff + putOn;

    /// <summary>
    /// Offers the hit to the worn items. Any shield at all stops the whole of it; a shield at or below zero stops
    /// nothing, though the worn items still tear.
    /// </summary>
    bool ShieldsAbsorb(HitData hit)
    {
        float before = Shield;
        SceneObject.Broadcast(nameof(HelmetController.OnTakeShield), hit);
        if (before <= 0 || Shield >= before)
            return false;
        Shield = MathF.Max(Shield, 0);
        return true;
    }
}
