namespace Overreach.Game.Combat;

/// <summary>Whose side a thing is on. Every answer holds outside a level too.</summary>
static class Sides
{
    public const int NoPlayer = -1;

    public static bool IsTwoPlayerLevel => GameManager.GameState is { CurrentLevelLM: true };

    /// <summary>The top of an object's tree: for anything worn or held, the body.</summary>
    public static SceneObject RootOf(SceneObject part) => part.Transform.Root.SceneObject;

    /// <summary>A boss that has been paid keeps its tag, and moves to the players' layer.</summary>
    public static bool IsHiredBy(SceneObject part, SceneObject? attacker) =>
        GameManager.IsBossBody(part) && part.Layer == GameLayers.PlayerBody && PlayerIdOf(attacker) >= 0;

    public static int PlayerIdOf(SceneObject? part) => GameManager.GameState?.GetPlayerID(part) ?? NoPlayer;
}
