namespace Overreach.Engine.Scenes;

public abstract partial class Component : IRollMember
{
    // A crowd's pools hold thousands of idle components, so the state of each takes one byte and its seat one number.
    States _states = States.Enabled;
    int _rollSeat;

    bool Created
    {
        get => Is(States.Created);
        set => Mark(States.Created, value);
    }

    bool Creating
    {
        get => Is(States.Creating);
        set => Mark(States.Creating, value);
    }

    bool Live
    {
        get => Is(States.Live);
        set => Mark(States.Live, value);
    }

    bool Leaving
    {
        get => Is(States.Leaving);
        set => Mark(States.Leaving, value);
    }

    internal bool Started
    {
        get => Is(States.Started);
        set => Mark(States.Started, value);
    }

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
    protected void Doze(bool dozing)
    {
        if (!Is(States.PartlyDozing) && Is(States.Dozing) == dozing)
            return;
        Mark(States.PartlyDozing, false);
        Mark(States.Dozing, dozing);
        Schedule.SetDozing(this, dozing);
    }

    /// <summary>
    /// Leaves this component out of the physics steps alone, keeping its turn, until it wakes or is next enabled: for one
    /// whose physics step has nothing to do in its present mode.
    /// </summary>
    protected void DozeInPhysicsSteps(bool dozing)
    {
        Schedule.SetDozing(this, Callback.OnPhysicsStep, dozing);
        if (Is(States.Dozing) != dozing)
            _states = (_states & ~States.Dozing) | States.PartlyDozing;
    }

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
        if (SceneObject is null || Creating)
            return;
        if (!Created && !Leaving && SceneObject.ActiveInHierarchy)
        {
            Created = Creating = true;
            Run(Callback.OnCreated);
            Creating = false;
        }
        if (Live == IsActiveAndEnabled)
            return;
        Live = !Live;
        Mark(States.Dozing | States.PartlyDozing, false);
        Schedule.Set(this, Live);
        Run(Live ? Callback.OnEnabled : Callback.OnDisabled);
    }

    internal void Leave()
    {
        Leaving = true;
        CatchUp();
    }

    internal void SayFarewell()
    {
        if (Created)
            Run(Callback.OnDestroyed);
        Created = false;
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    ref int IRollMember.RollSeat => ref _rollSeat;

    bool Is(States state) => (_states & state) != 0;

    void Mark(States state, bool on) => _states = on ? _states | state : _states & ~state;

    [Flags]
    enum States : byte
    {
        Enabled = 1,
        Created = 2,
        Creating = 4,
        Live = 8,
        Leaving = 16,
        Started = 32,

        // Every phase dozes, or one alone was sent to sleep or woken (neither: none dozes). A component is told to doze
        // or wake again and again, as a health bar on every hit, and mostly to no change.
        Dozing = 64,
        PartlyDozing = 128,
    }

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
