namespace Overreach.Engine.Input;

/// <summary>What an action tells those who listen to it.</summary>
/// <param name="Vector">The direction or screen point; a button has its pressure in X.</param>
/// <param name="Began">The action was at rest until now: a click rather than the drag after it.</param>
/// <param name="Pad">The player whose pad did it; none for any other device.</param>
/// <param name="Cancelled">
/// Play was cut off while it was held, by a screen or by deactivation: it comes to rest without having been let go.
/// </param>
public readonly record struct InputValue(Vector2 Vector, bool Began = false, int? Pad = null, bool Cancelled = false);
