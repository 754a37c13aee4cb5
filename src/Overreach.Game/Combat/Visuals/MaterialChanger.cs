namespace Overreach.Game.Combat.Visuals;

/// <summary>Dresses one arm of the player it hangs under in other materials for as long as it is enabled.</summary>
public sealed class MaterialChanger : Component
{
    /// <summary>Negative for none.</summary>
    public int HandId = -1;
    public Material? materialBone;
    public Material? materialGlove;

    int _playerOwnerID = -1;

    PlayerArm? Arm =>
        _playerOwnerID < 0 || HandId < 0
            ? null
            : PlayerArm.sArmsNow.GetValueOrDefault(_playerOwnerID)?.Find(arm => arm.HandId == HandId);

    public void ChangeMaterial()
    {
        _playerOwnerID = GameManager.GameState?.GetPlayerID(SceneObject) ?? -1;
        Arm?.ChangeMaterial(materialBone, materialGlove);
    }

    public void RestoreMaterial() => Arm?.RestoreMaterial();

    protected override void OnEnabled() => ChangeMaterial();

    protected override void OnDisabled() => RestoreMaterial();
}
