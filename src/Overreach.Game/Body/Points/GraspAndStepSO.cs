/*
 * Keeps authored colours that other code can read but not set; grasp points pass three of them to
 * their sign's glow: UnGraspColor at rest, PreGraspColor when PreGrasp is called and GraspColor
 * once a hand carries them.
 */
namespace Overreach.Game.Body.Points;

/// <summary>The colours in which grasp and step points glow.</summary>
public sealed class GraspAndStepSO : DataAsset
{
    [Authored]
    Color _unGraspClr;

    [Authored]
    Color _preGraspClr;

    [Authored]
    Color _graspClr;

    public Color UnGraspColor => _unGraspClr;
    public Color PreGraspColor => _preGraspClr;
    public Color GraspColor => _graspClr;

    [Authored]
    public Color UnStepClr { get; private set; }

    [Authored]
    public Color PreStepClr { get; private set; }

    [Authored]
    public Color StepClr { get; private set; }

    [Authored]
    public Color PlaceholderUnFocusClr { get; private set; }

    [Authored]
    public Color PlaceholderFocusClr { get; private set; }
}
