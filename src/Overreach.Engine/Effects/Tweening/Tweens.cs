namespace Overreach.Engine.Effects.Tweening;

/// <summary>Steps the tweens in play, oldest first.</summary>
public static class Tweens
{
    static readonly List<Tween> Playing = [];

    /// <summary>Makes room for this many at once. More still play; the list then grows.</summary>
    public static void SetCapacity(int tweens) => Playing.EnsureCapacity(tweens);

    internal static void Add(Tween tween)
    {
        if (tween.IsListed)
            return;
        tween.IsListed = true;
        Playing.Add(tween);
    }

    internal static void Step(float seconds)
    {
        // A tween made by a callback waits for the next frame.
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            try
            {
                Playing[i].Step(seconds);
            }
            catch (Exception fault)
            {
                Log.Fault(Playing[i].Target, fault);
            }
        }
        Playing.RemoveAll(static tween => !(tween.IsListed = tween.IsPlaying));
    }
}
