using Overreach.Engine.Hosting;

namespace Overreach.Game;

/// <summary>What every host needs to know to launch this game.</summary>
public static class GameLaunch
{
    public static LaunchOptions Options => new() { Assemblies = [typeof(GameLaunch).Assembly] };
}
