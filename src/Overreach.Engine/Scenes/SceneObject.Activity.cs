namespace Overreach.Engine.Scenes;

public sealed partial class SceneObject
{
    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Counts deactivations, so that a routine can tell that its object has been off in the meantime.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>
    /// Told at each switch-off, before any component hears of it. Few objects have one, so every other switch-off pays
    /// one test. Copies do not inherit it.
    /// </summary>
    public ISwitchOffWatcher? SwitchOffWatcher { get; private set; }

    /// <summary>What the watcher is told with, kept on the object so that telling it reaches for nothing else.</summary>
    public int SwitchOffTicket { get; private set; }

    public void WatchSwitchOff(ISwitchOffWatcher? watcher, int ticket) =>
        (SwitchOffWatcher, SwitchOffTicket) = (watcher, ticket);

    public void SetActive(bool active)
    {
        if (IsDestroyed)
            return;
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => Graveyard.Bury(this);

    public void Destroy(float afterSeconds) => Graveyard.BuryLater(this, afterSeconds);

    internal void RefreshActivity() => RefreshActivity([this]);

    /// <summary>Every flag is settled before the first callback, so each component sees the whole change.</summary>
    internal static void RefreshActivity(ReadOnlySpan<SceneObject> tops)
    {
        using var changed = new Borrowed<SceneObject>();
        foreach (var top in tops)
            top.SettleFlags(
                top.Transform.Parent?.SceneObject.ActiveInHierarchy ?? top.RootOf is not null,
                changed.List
            );
        foreach (var each in changed.List)
        {
            for (int i = 0; i < each._components.Count; i++)
                each._components[i].CatchUp();
        }
    }

    void SettleFlags(bool parentActive, List<SceneObject> changed)
    {
        if (ActiveInHierarchy == (parentActive && ActiveSelf))
            return;
        ActiveInHierarchy = !ActiveInHierarchy;
        if (!ActiveInHierarchy)
        {
            Deactivations++;
            SwitchOffWatcher?.SwitchedOff(SwitchOffTicket);
        }
        TagIndex.Set(this, ActiveInHierarchy);
        changed.Add(this);
        foreach (var child in Transform.Children)
            child.SceneObject.SettleFlags(ActiveInHierarchy, changed);
    }

    /// <summary>Everything is disabled before anything is destroyed, and counts as missing only after both.</summary>
    internal static void DestroyNow(ReadOnlySpan<SceneObject> tops)
    {
        foreach (var top in tops)
            top.SetActive(false);
        using var doomed = new Borrowed<SceneObject>();
        foreach (var top in tops)
            top.CollectSubtree(doomed.List);
        foreach (var each in doomed.List)
        {
            for (int i = 0; i < each._components.Count; i++)
            {
                each._components[i].Leave();
                each._components[i].SayFarewell();
            }
        }
        foreach (var each in doomed.List)
            each.MarkDestroyed();
        foreach (var each in doomed.List)
            each.CutTiesToTheLiving();
    }

    // A farewell may have moved a doomed object under a living one, or a living one under a doomed one.
    void CutTiesToTheLiving()
    {
        if (Transform.Parent is not { IsDestroyed: true })
            Transform.LeaveParent();
        MakeRootOf(null);
        foreach (var child in Transform.Children)
        {
            if (!child.IsDestroyed)
                child.SceneObject.Destroy();
        }
    }

    internal void CollectSubtree(List<SceneObject> into)
    {
        if (IsDestroyed)
            return;
        into.Add(this);
        foreach (var child in Transform.Children)
            child.SceneObject.CollectSubtree(into);
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        ActiveSelf = ActiveInHierarchy = false;
        TagIndex.Set(this, listed: false);
        Transform.MarkDestroyed();
        foreach (var component in _components)
            component.MarkDestroyed();
    }
}
