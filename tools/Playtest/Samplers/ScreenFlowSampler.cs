namespace Overreach.Playtest.Samplers;

/// <summary>Stacks its object's camera on the main one and stirs the picture to and fro.</summary>
sealed class ScreenFlowSampler : Component
{
    protected override void OnStart()
    {
        (Camera main, Camera overlay) = (Camera.Main!, Get<Camera>()!);
        main.CullingMask &= ~overlay.CullingMask;
        main.Stack.Add(overlay);
    }

    protected override void OnFrame() => ScreenFlow.Angle = MathF.PI * MathF.Sin(Time.Now);
}
