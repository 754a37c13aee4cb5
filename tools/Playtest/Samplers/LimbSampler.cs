/*
 * Builds a chain on start, each bone copied onto the one before and added to the solver from root
 * to tip, then keeps one tween swinging the solver's target.
 */
namespace Overreach.Playtest.Samplers;

/// <summary>Grows the limb beside it to a number of bones, and tweens its target between two places.</summary>
sealed class LimbSampler : Component
{
    const float SwingSeconds = 1.5f;

    public SceneObject Bone = null!;
    public SceneObject Glove = null!;
    public int Bones = 2;
    public Vector2 Swing = new(1, 1);
    public Ease Ease = Ease.InOutSine;

    protected override void OnStart()
    {
        var solver = Get<LimbSolver>()!;
        var tip = Transform;
        for (int i = 0; i < Bones; i++)
        {
            tip = Bone.Copy(tip).Transform;
            // The first bone sits at the limb's own origin; later ones start where the bone before
            // ends.
            tip.LocalPosition = i == 0 ? Vector2.Zero : solver.EndOffset;
            solver.Bones.Add(tip);
        }
        Glove.Copy(tip);

        var (from, to) = (solver.Target!.Position, solver.Target.Position + Swing);
        var tween = Tween.Move(solver.Target, to, SwingSeconds, Ease);
        tween.Completed = () =>
        {
            (from, to) = (to, from);
            // The swap comes first, so after reaching the far place the restart heads back to the
            // first.
            tween.Restart(to, SwingSeconds);
        };
    }
}
