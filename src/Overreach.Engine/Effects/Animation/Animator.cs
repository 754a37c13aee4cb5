using Overreach.Engine.Scenes;

namespace Overreach.Engine.Effects.Animation;

/// <summary>
/// Plays the states of an <see cref="AnimationSet"/> on its object and those under it. Switched off, it puts the resting
/// pose back and forgets its flags, so a pooled copy starts afresh. A parameter that no transition names does nothing.
/// </summary>
public sealed class Animator : Component, IContentCheck
{
    public AnimationSet? Animations;
    public float Speed = 1;
    public bool RealTime;

    /// <summary>Starts a looping first state anywhere, so that a crowd does not bob in step.</summary>
    public bool RandomStart;

    readonly List<string> _flags = [];
    readonly List<string> _triggers = [];
    AnimationSet? _boundSet;
    BoundTrack[]?[]? _tracksByState;
    BoundTrack[] _tracks = [];
    AnimationState? _state;

    // Shares of the clip's length. Cues up to _cuesSentTo have gone out.
    float _time;
    float _cuesSentTo;

    public string? State => _state?.Name;

    /// <summary>Counts for the next frame only.</summary>
    public void SetTrigger(string name) => AddOnce(_triggers, name);

    public void SetFlag(string name, bool value)
    {
        if (value)
            AddOnce(_flags, name);
        else
            _flags.Remove(name);
    }

    public IEnumerable<string> Check() =>
        from state in Animations?.States ?? []
        from path in state.Tracks.Select(track => track.Path).Concat(state.Events.Select(cue => cue.Path))
        where Find(path) == null
        select $"the state \"{state.Name}\" animates \"{path}\", expected the path of an object under {SceneObject}";

    protected override void OnDisabled()
    {
        LeaveState();
        _flags.Clear();
        _triggers.Clear();
    }

    protected override void OnFrame()
    {
        // A pooled object may be given another set for its next life.
        if (Animations != _boundSet)
        {
            LeaveState();
            (_boundSet, _tracksByState) = (Animations, null);
        }
        if (Animations == null)
            return;
        if (_state == null)
        {
            Enter(0);
            if (RandomStart && _state!.Loop)
                _cuesSentTo = _time = Rng.Cosmetic.Value;
        }
        FollowTransitions();
        Advance(EffectLoop.Delta(RealTime) * Speed);
    }

    void FollowTransitions()
    {
        foreach (var way in Animations!.Transitions)
        {
            if (!Applies(way))
                continue;
            if (way.Trigger != null || way.To != State)
                Enter(Animations.IndexOf(way.To));
            break;
        }
        _triggers.Clear();
    }

    bool Applies(Transition way) =>
        (way.From == null || way.From == State)
        && (way.Trigger == null || _triggers.Contains(way.Trigger))
        && (way.When == null || _flags.Contains(way.When))
        && (way.Unless == null || !_flags.Contains(way.Unless));

    void Advance(float seconds)
    {
        var state = _state!;
        if (_cuesSentTo >= 1)
            return;
        _time += Math.Max(seconds, 0) / state.Length;
        float shown = state.Loop ? _time % 1 : Math.Min(_time, 1);
        foreach (ref var track in _tracks.AsSpan())
            if (_state == state)
                track.Show(shown);

        if (!SendCues(state) || _time < 1)
            return;
        if (state.Loop)
            (_time, _cuesSentTo) = (shown, -1);
        else if (state.Next != null)
            Enter(Animations!.IndexOf(state.Next));
    }

    /// <summary>False when a receiver has switched the animator off.</summary>
    bool SendCues(AnimationState state)
    {
        float sentTo = _cuesSentTo;
        _cuesSentTo = _time;
        foreach (var cue in state.Events)
        {
            if (_state != state || cue.At <= sentTo || cue.At > _time || Find(cue.Path) is not { } receiver)
                continue;
            bool heard = cue.Value is int value
                ? receiver.SendMessage(cue.Send, value)
                : receiver.SendMessage(cue.Send);
            if (!heard && receiver.ActiveInHierarchy)
                Log.Error($"{receiver} has no receiver for the animation event \"{cue.Send}\"");
        }
        return _state == state;
    }

    void Enter(int index)
    {
        LeaveState();
        _state = Animations!.States[index];
        _tracksByState ??= new BoundTrack[Animations.States.Count][];
        _tracks = _tracksByState[index] ??= Bind(_state);
        (_time, _cuesSentTo) = (0, -1);
        foreach (ref var track in _tracks.AsSpan())
            track.TakeRest();
    }

    void LeaveState()
    {
        var tracks = _tracks;
        (_state, _tracks) = (null, []);
        foreach (ref readonly var track in tracks.AsSpan())
            track.ShowRest();
    }

    BoundTrack[] Bind(AnimationState state)
    {
        List<BoundTrack> bound = [];
        foreach (var track in state.Tracks)
            if (Find(track.Path) is { } target)
                bound.Add(new BoundTrack(track, target));
        return [.. bound];
    }

    SceneObject? Find(string path) => path == "" ? SceneObject : Transform.Find(path)?.SceneObject;

    static void AddOnce(List<string> names, string name)
    {
        if (!names.Contains(name))
            names.Add(name);
    }
}
