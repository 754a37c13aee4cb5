/*
 * Queues entities for destruction and, when emptied, first moves the timed ones that are due into
 * the same queue, then destroys until nothing is left, including what is buried along the way.
 */
namespace Overreach.Engine.Scenes;

/// <summary>Holds what was destroyed during the frame until its end.</summary>
static class Graveyard
{
    static readonly Queue<Entity> Doomed = [];
    static readonly List<(SceneObject Target, double Due)> Condemned = [];

    public static void Bury(Entity entity) => Doomed.Enqueue(entity);

    public static void BuryLater(SceneObject target, float seconds) =>
        Condemned.Add((target, Time.PreciseNow + seconds));

    public static void Empty()
    {
        // Backwards, so that removing an entry does not shift those still to be checked.
        for (int i = Condemned.Count - 1; i >= 0; i--)
        {
            // A target already destroyed leaves the list without waiting for its time.
            if (Condemned[i].Due > Time.PreciseNow && !Condemned[i].Target.IsDestroyed)
                continue;
            Bury(Condemned[i].Target);
            Condemned.RemoveAt(i);
        }
        while (Doomed.TryDequeue(out var entity))
        {
            if (entity is Component component)
                component.SceneObject.RemoveNow(component);
            else
                SceneObject.DestroyNow([(SceneObject)entity]);
        }
    }
}
