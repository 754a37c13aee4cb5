namespace Overreach.Engine.Core;

/// <summary>The parts that a frame is split into when it is timed by section. The order is the order of a frame.</summary>
public enum Section
{
    /// <summary>Whatever no probe claims: the clock, scene changes, sound and the save.</summary>
    Other,
    Input,
    GamePhysicsStep,
    PhysicsEngine,
    PhysicsLibrary,
    ContactPairs,
    ContactCallbacks,
    GameFrame,
    GameAfterFrame,
    Animation,
    Feedbacks,
    Trails,
    Particles,
    Fluids,
    Following,
    OtherEffects,
    Behaviour,
    Sound,
    Routines,
    Tweens,
    LimbSolvers,
    Destruction,
    Layout,
    Compose,
    DrawQueue,
    DrawTrails,
    DrawSprites,
    DrawHealthBars,
    DrawParticles,
    DrawScreens,
}
