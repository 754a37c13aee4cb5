namespace Overreach.Engine.Scenes;

public abstract partial class Component : IRollMember
{
    IRollMember.Seats _seats;
    bool _created;
    bool _creating;
    bool _live;
    bool _leaving;

    internal bool Started { get; set; }

    /// <summary>The phases of the frame that its kind takes part in, once the schedule has first looked.</summary>
    internal Callback[]? Phases { get; set; }

    /// <summary>Once, when the object is first active in the hierarchy, even if this component is disabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first frame or physics step that this component takes part in.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnAfterFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>
    /// Leaves this component out of the physics steps and frames, keeping its turn, until it wakes or is next enabled. A
    /// crowd of idle components then costs nothing; whatever gives one work must wake it.
    /// </summary>
    protected void Doze(bool dozing) => Schedule.SetDozing(this, dozing);

    /// <summary>
    /// Leaves this component out of the physics steps alone, keeping its turn, until it wakes or is next enabled: for one
    /// whose physics step has nothing to do in its present mode.
    /// </summary>
    protected void DozeInPhysicsSteps(bool dozing) => Schedule.SetDozing(this, Callback.OnPhysicsStep, dozing);

    /// <summary>Its object, or one above it, got another parent, or something above it that sorts its drawing changed.</summary>
    internal virtual void OnAncestryChanged() { }

    /// <summary>
    /// Whether what lies below its object hears of being moved under it or away from it. A move between parents that have
    /// no such component on or above them changes nothing that the ancestry stands for.
    /// </summary>
    internal virtual bool MarksAncestry => false;

    /// <summary>Runs whichever callbacks are due. Any of them may switch the object or the component on or off again.</summary>
    internal void CatchUp()
    {
        if (SceneObject is null || _creating)
            return;
        if (!_created && !_leaving && SceneObject.ActiveInHierarchy)
        {
            _created = _creating = true;
            Run(Callback.OnCreated);
            _creating = false;
        }
        if (_live == IsActiveAndEnabled)
            return;
        _live = !_live;
        Schedule.Set(this, _live);
        Run(_live ? Callback.OnEnabled : Callback.OnDisabled);
    }

    internal void Leave()
    {
        _leaving = true;
        CatchUp();
    }

    internal void SayFarewell()
    {
        if (_created)
            Run(Callback.OnDestroyed);
        _created = false;
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    ref int IRollMember.SeatIn(int lane) => ref _seats[lane];

    internal void Run(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.OnCreated:
                    OnCreated();
                    break;
                case Callback.OnEnabled:
                    OnEnabled();
                    break;
                case Callback.OnStart:
                    OnStart();
                    break;
                case Callback.OnPhysicsStep:
                    OnPhysicsStep();
                    break;
                case Callback.OnFrame:
                    OnFrame();
                    break;
                case Callback.OnAfterFrame:
                    OnAfterFrame();
                    break;
                case Callback.OnDisabled:
                    OnDisabled();
                    break;
                case Callback.OnDestroyed:
                    OnDestroyed();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Fault(this, exception);
        }
    }
}
