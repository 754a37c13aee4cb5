/*
 * Runs one frame as a fixed sequence: scene changes and newcomers, input, physics, game callbacks,
 * tweens, after-frame callbacks, then limbs, destruction, layout, sound and saving. Each stage
 * works on what the earlier ones left, so moving a call changes what it sees. PhysicsStep runs as
 * many times as Time.BeginFrame answers.
 */
using Overreach.Engine.Audio;
using Overreach.Engine.Drawing;
using Overreach.Engine.Effects;
using Overreach.Engine.Effects.Limbs;
using Overreach.Engine.Input;
using Overreach.Engine.Physics;
using Overreach.Engine.Scenes;
using Overreach.Engine.Storage;
using Overreach.Engine.Widgets;
using Overreach.Engine.Widgets.Pointing;

namespace Overreach.Engine.Hosting;

/// <summary>The order of a frame, the same under every host. A host that wants the picture composes it afterwards.</summary>
public static class GameLoop
{
    public static void Frame(float realSeconds)
    {
        SceneDirector.ApplyChanges();
        int physicsSteps = Time.BeginFrame(realSeconds);
        Schedule.StartNewcomers();

        Sections.Switch(Section.Input);
        Devices.Update(UiPointer.Follow, Stacking.Screens, UiPointer.Stop);
        UiPointer.Update();

        for (int i = 0; i < physicsSteps; i++)
            PhysicsStep();

        Sections.Switch(Section.GameFrame);
        Schedule.Run(Callback.OnFrame);
        Sections.Switch(Section.Routines);
        Routine.ResumeAll();
        DelayedCalls.RunDue();

        Sections.Switch(Section.Tweens);
        // Follows the frame callbacks, routines and delayed calls, so a tween they start takes its
        // first step in this same frame, and the after-frame callbacks see where it moved its
        // target.
        EffectLoop.StepTweens();

        Sections.Switch(Section.GameAfterFrame);
        Schedule.Run(Callback.OnAfterFrame);
        Sections.Switch(Section.Tweens);
        EffectLoop.ApplyShakes();

        Sections.Switch(Section.LimbSolvers);
        LimbSolver.SolveAll(Time.RealDelta);

        Sections.Switch(Section.Destruction);
        Graveyard.Empty();

        Sections.Switch(Section.Layout);
        Canvas.LayOutAll();

        Sections.Switch(Section.Sound);
        SoundManager.FinishFrame(listener: Camera.Main?.Transform.Position ?? Vector2.Zero);
        Sections.Switch(Section.Other);
        SaveStore.WriteChanges();
    }

    static void PhysicsStep()
    {
        // Stays set through the callbacks, the newcomers' start and the solver, so code run by
        // them can tell that it is inside a step.
        Time.InPhysicsStep = true;
        Sections.Switch(Section.GamePhysicsStep);
        Schedule.Run(Callback.OnPhysicsStep);
        // Whatever was spawned just now must have started before it can hear of a contact.
        Schedule.StartNewcomers();
        Physics2D.Step(Time.PhysicsStep);
        Time.InPhysicsStep = false;
    }
}
