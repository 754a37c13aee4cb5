namespace Overreach.Game.Session.Prototypes;

/// <summary>Throws a copy of its template from wherever is clicked at the player. No scene uses it.</summary>
public sealed class FirstPersonLauncher : Component
{
    public SceneObject? template;
    public float power = 2;

    protected override void OnFrame()
    {
        if (!InputManager.GetInstance().Gameplay.Click.WasPressed || template == null || Camera.Main is not { } camera)
            return;
        var from = camera.ScreenToWorld(Pointer.Position);
        var thrown = template.Copy(from, 0);
        if (SceneObject.FindWithTag(Tags.Player)?.Transform.Find("Center") is { } target)
            thrown.Get<RigidBody>()?.Velocity = (target.Position - from).Normalized() * power;
    }
}
