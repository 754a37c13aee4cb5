namespace Overreach.Game.Ui.Routing;

/// <summary>Moves one player's place in a screen that two players share.</summary>
public static class MenuFocus
{
    /// <summary>Selects for a player, and in the current event system unless that is busy elsewhere for another.</summary>
    public static void Select(UiEventSystem? player, SceneObject target)
    {
        if (player != null)
            player.Select(target);
        if (UiEventSystem.Current is not { } current)
            return;
        if (player == null || Reaches(current, target))
            current.Select(target);
    }

    public static bool Reaches(UiEventSystem player, SceneObject target) =>
        player.Root == null || target.Transform.IsUnder(player.Root.Transform);

    /// <summary>Makes a control both the player's root and selection.</summary>
    public static void Enter(UiEventSystem player, SceneObject control)
    {
        player.Root = control;
        Select(player, control);
    }
}
