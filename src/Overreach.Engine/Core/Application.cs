namespace Overreach.Engine.Core;

/// <summary>What the game may ask of whichever host runs it.</summary>
public static class Application
{
    public static int TargetFrameRate { get; set; } = 60;

    public static bool QuitRequested { get; private set; }

    /// <summary>The host closes the game after this frame.</summary>
    public static void Quit() => QuitRequested = true;
}
