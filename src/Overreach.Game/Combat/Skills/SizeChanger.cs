namespace Overreach.Game.Combat.Skills;

/// <summary>Enlarges one limb of the player it hangs under for as long as it is switched on.</summary>
public sealed class SizeChanger : Component
{
    public int HandId = -1;
    public float SizeScale = 3;

    int _playerOwnerID = Sides.NoPlayer;

    protected override void OnEnabled()
    {
        _playerOwnerID = Sides.PlayerIdOf(SceneObject);
        FindLimb()?.ChangeSize(SizeScale);
    }

    protected override void OnDisabled() => FindLimb()?.RestoreSize();

    PlayerArm? FindLimb()
    {
        if (HandId < 0 || _playerOwnerID < 0 || !PlayerArm.sArmsNow.TryGetValue(_playerOwnerID, out var arms))
            return null;
        foreach (var arm in arms)
        {
            if (arm != null && arm.HandId == HandId)
                return arm;
        }
        return null;
    }
}
