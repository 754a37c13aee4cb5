namespace Overreach.Game.Ui.Hud;

/// <summary>Lists the damage that each weapon has dealt in the level.</summary>
public sealed class DisplayWeaponDamage : Component
{
    /// <summary>Its own object when left out.</summary>
    [Authored]
    SceneObject? _targetPanel;

    [Authored]
    SceneObject? _prefab;

    protected override void OnStart()
    {
        _targetPanel ??= SceneObject;
        _prefab ??= Resources.Load<SceneObject>("Prefabs/UI/WeaponDamageInfo");
        if (_prefab == null || GameStatistics.Instance == null)
            return;
        foreach (var (weapon, damage) in GameStatistics.Instance.GetWeaponDamagesList())
            _prefab.Copy(_targetPanel.Transform).Child<Label>("Text")?.Text = $"{weapon} : {damage:G7}";
    }
}
