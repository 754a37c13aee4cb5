namespace Overreach.Game.Session.Pooling;

/// <summary>
/// A part of a pooled copy that remembers what it met in its last life. The copy outlives the level, and through it the
/// whole of a level left behind would stay in memory until the copy was used again.
/// </summary>
public interface IOutlivesLevels
{
    /// <summary>
    /// Called once a scene has gone, on every copy in the pool. It lets go only of what was destroyed: that already reads
    /// as none, so nothing that the next life reads changes its meaning.
    /// </summary>
    void ForgetTheGone();
}
