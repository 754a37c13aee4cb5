/*
 * Quits the whole application as soon as CloseDemo is called, with no confirmation.
 */
namespace Overreach.Game.Session.Flow;

#pragma warning disable CS8981 // Content knows it by this spelling.

/// <summary>Quits the game.</summary>
public sealed class closedemo : Component
{
    public void CloseDemo() => Application.Quit();
}
