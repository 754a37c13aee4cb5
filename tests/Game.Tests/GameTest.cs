namespace Overreach.Game.Tests;

/// <summary>A test that runs the game's own components and content.</summary>
public abstract class GameTest : EngineTest;
