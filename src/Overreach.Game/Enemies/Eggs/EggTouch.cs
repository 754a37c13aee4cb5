namespace Overreach.Game.Enemies.Eggs;

/// <summary>Pays towards the egg on its object when the first player's body or hand touches it, or a pointer presses it.</summary>
public sealed class EggTouch : Component, ITriggerListener
{
    public void OnTriggerBegan(Collider other)
    {
        bool isBodyOrHand = other.SceneObject.Tag is Tags.Player or Tags.PlayerBody or Tags.Hand;
        if (isBodyOrHand && Sides.PlayerIdOf(other.SceneObject) == 0)
            Get<Egg>()?.Hatching();
    }

    protected override void OnFrame()
    {
        foreach (var pointer in Pointer.Events)
        {
            if (pointer.Phase != PointerPhase.Down || Pointer.IsUsed(pointer) || !IsPressable(pointer.Position))
                continue;
            Pointer.ClaimPress();
            Get<Egg>()?.Hatching();
        }
    }

    bool IsPressable(Vector2 screenPoint) =>
        GameManager.GameState is { State: GameStateEnum.RUNNING }
        && !UiPointer.IsOverUi
        && Camera.Main is { } camera
        && Get<Collider>() is { } shell
        && shell.Bounds.Contains(camera.ScreenToWorld(screenPoint));
}
