using Overreach.Engine.Scenes;

namespace Overreach.Engine.Effects.Limbs;

/// <summary>Turns a chain of bones, once a frame, so that its end follows a target in an easy arc.</summary>
public sealed class LimbSolver : Component
{
    // The sideways lean, as a sine, that a limb needs before it changes the side it bends to.
    const float SideSwitchLean = 0.35f;
    const float SideSwitchSeconds = 0.4f;

    static ComponentList<LimbSolver>? _all;

    /// <summary>From the root to the tip, each below the one before.</summary>
    /// <remarks>Change or replace it at any time: the limb moves on from the pose it is in.</remarks>
    public List<Transform> Bones = [];

    /// <summary>Without one the limb keeps its pose.</summary>
    public Transform? Target;

    /// <summary>The end of the limb in its last bone's space.</summary>
    public Vector2 EndOffset = Vector2.UnitY;

    /// <summary>Where the middle of the limb bulges: down for an elbow, forward for a knee.</summary>
    public Vector2 BendToward = -Vector2.UnitY;

    /// <summary>When this is mirrored, so is <see cref="BendToward"/>. Left out, it is the solver's own transform.</summary>
    public Transform? Facing;

    /// <summary>The seconds by which the end trails its target, so that a target that jumps is followed in a sweep.</summary>
    public float Lag = 0.04f;

    /// <summary>How high the end arcs for each unit it has still to go sideways: it turns a foot's slide into a step.</summary>
    public float StepLift;

    /// <summary>The world height below which the end does not follow its target.</summary>
    public float Lowest = float.NegativeInfinity;

    readonly LimbChain _chain = new();
    bool _isFollowing;
    Vector2 _lead;
    Vector2 _goal;
    float _chosenSide;
    float _side;

    public Vector2 End => Bones[^1].TransformPoint(EndOffset);

    /// <summary>How far from its root a limb this long puts its end on its target. Beyond, the end only approaches.</summary>
    public static float ExactReach(float length, int links) => LimbChain.ExactReach(length, links);

    static ComponentList<LimbSolver> All => _all ??= new(seated: false);

    internal static void SolveAll(float seconds)
    {
        if (seconds <= 0)
            return;
        foreach (var limb in All)
            limb.Solve(seconds);
    }

    protected override void OnEnabled() => All.Add(this);

    protected override void OnDisabled()
    {
        All.Remove(this);
        _isFollowing = false;
    }

    void Solve(float seconds)
    {
        if (Target == null || !_chain.Measure(Bones, EndOffset))
        {
            _isFollowing = false;
            return;
        }

        Follow(Target.Position with { Y = MathF.Max(Target.Position.Y, Lowest) }, seconds);
        ChooseSide(_goal - _chain.Root, seconds);
        _chain.Reach(_goal, _side, seconds);
    }

    // Two lags in a row start and stop gently, where one would set off with a jerk.
    void Follow(Vector2 target, float seconds)
    {
        if (!_isFollowing)
            (_lead, _goal, _isFollowing) = (End, End, true);

        float share = Lag > 0 ? seconds / (seconds + Lag / 2) : 1;
        _lead += (target - _lead) * share;
        var lift = new Vector2(0, MathF.Abs(target.X - _lead.X) * StepLift);
        _goal += (_lead + lift - _goal) * share;
    }

    void ChooseSide(Vector2 reach, float seconds)
    {
        var toward = BendToward;
        if ((Facing == null ? Transform : Facing).Handedness < 0)
            toward.X = -toward.X;

        // A limb that curls anticlockwise bulges to the right of its reach.
        float lean = toward.X * reach.Y - toward.Y * reach.X;
        if (_chosenSide == 0)
            _side = _chosenSide = lean < 0 ? -1 : 1;
        else if (MathF.Abs(lean) > SideSwitchLean * toward.Length() * reach.Length())
            _chosenSide = MathF.Sign(lean);
        _side = Maths.MoveTowards(_side, _chosenSide, 2 * seconds / SideSwitchSeconds);
    }
}
