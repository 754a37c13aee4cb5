namespace Overreach.Game.Session;

/// <summary>The saved keys that tell how far the player has come.</summary>
public static class SavedKeys
{
    /// <summary>The id of the stage after the furthest one won.</summary>
    public const string MaxAvailableSceneId = "MaxAvailableSceneId";

    /// <summary>Present once two players are unlocked: 1 until that has been announced, then 0.</summary>
    public const string LocalMultiplayer = "LocalMultiplayer";
    public const string LimitlessUnlocked = "LimitLessMode_Unlocked";
    public const string LimitlessActivated = "LimitlessMode_Activated";

    public static string Intro(int levelId) => $"Intro_{levelId}";
}
