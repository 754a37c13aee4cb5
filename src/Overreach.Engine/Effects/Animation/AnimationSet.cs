namespace Overreach.Engine.Effects.Animation;

/// <summary>The states of an <see cref="Animator"/> and the ways between them. The first state is where it starts.</summary>
public sealed class AnimationSet : DataAsset, IContentCheck
{
    public List<AnimationState> States = [];

    /// <summary>Tried in order; the first that applies wins.</summary>
    public List<Transition> Transitions = [];

    public IEnumerable<string> Check()
    {
        if (States.Count == 0)
            yield return "an animation set needs at least one state";
        foreach (var state in States.Where(state => state.Length <= 0 || state.Events.Any(cue => cue.At is < 0 or > 1)))
            yield return $"the state '{state.Name}' needs a length above 0 and events at times from 0 to 1";
        var named = States
            .Select(state => state.Next)
            .Concat(Transitions.SelectMany(way => new[] { way.From, way.To }));
        foreach (string? name in named.Where(name => name != null && IndexOf(name) < 0))
            yield return $"unknown state '{name}', expected one of {string.Join(", ", States.Select(state => state.Name))}";
    }

    internal int IndexOf(string name)
    {
        for (int i = 0; i < States.Count; i++)
            if (States[i].Name == name)
                return i;
        return -1;
    }
}

/// <summary>One clip. Unless it loops or names the next state, it holds its last pose.</summary>
public sealed class AnimationState
{
    public string Name = "";
    public float Length = 1;
    public bool Loop;
    public string? Next;
    public List<AnimationTrack> Tracks = [];
    public List<AnimationCue> Events = [];
}

/// <summary>A message to the animator's object, or one under it, at a share of the clip's length.</summary>
public sealed class AnimationCue
{
    public float At = 1;
    public string Send = "";
    public int? Value;
    public string Path = "";
}

/// <summary>A way into a state, from one state or from any. Every condition that it names must hold.</summary>
public sealed class Transition
{
    public string? From;
    public string To = "";
    public string? Trigger;

    /// <summary>A flag that must be set. While it is, this also keeps the animator in the state against later transitions.</summary>
    public string? When;
    public string? Unless;
}
