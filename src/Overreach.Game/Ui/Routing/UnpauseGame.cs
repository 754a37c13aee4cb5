namespace Overreach.Game.Ui.Routing;

/// <summary>Takes the pause overlay away. The button that calls it raises the resume event itself.</summary>
public sealed class UnpauseGame : Component
{
    public void Unpause() => PauseOverlay.Close();
}
