using Overreach.Engine.Audio;
using Overreach.Engine.Behaviour;
using Overreach.Engine.Drawing;
using Overreach.Engine.Effects.Animation;
using Overreach.Engine.Effects.Feedbacks;
using Overreach.Engine.Effects.Fluids;
using Overreach.Engine.Effects.Following;
using Overreach.Engine.Effects.Lines;
using Overreach.Engine.Effects.Particles;
using Overreach.Engine.Widgets;

namespace Overreach.Playtest.Bench;

/// <summary>Which section a component's steps or a renderer's drawing count to, by its type and where it runs.</summary>
static class SectionSort
{
    static readonly string EffectsRoot = typeof(Animator).Namespace![..typeof(Animator).Namespace!.LastIndexOf('.')];

    static readonly (string? Namespace, Section Section)[] ByNamespace =
    [
        (typeof(Animator).Namespace, Section.Animation),
        (typeof(FeedbackPlayer).Namespace, Section.Feedbacks),
        (typeof(Ribbon).Namespace, Section.Trails),
        (typeof(ParticleEmitter).Namespace, Section.Particles),
        (typeof(FluidContainer).Namespace, Section.Fluids),
        (typeof(Follower).Namespace, Section.Following),
        (typeof(NavigationAgent).Namespace, Section.Behaviour),
        (typeof(SoundSource).Namespace, Section.Sound),
    ];

    static readonly (Type Kind, Section Section)[] Drawn =
    [
        (typeof(Ribbon), Section.DrawTrails),
        (typeof(SpriteRenderer), Section.DrawSprites),
        (typeof(FloatingHealthBar), Section.DrawHealthBars),
        (typeof(ParticleEmitter), Section.DrawParticles),
        (typeof(Canvas), Section.DrawScreens),
    ];

    /// <summary>
    /// A renderer counts to what it draws, anything else drawn to the compositor. In its steps an effect of the engine's
    /// counts to its kind, and the game's own components to the step they run in.
    /// </summary>
    public static Section Of(Type type, bool drawn)
    {
        if (drawn)
        {
            foreach (var (kind, section) in Drawn)
            {
                if (type.IsAssignableTo(kind))
                    return section;
            }
            return Section.Compose;
        }
        foreach (var (space, section) in ByNamespace)
        {
            if (type.Namespace == space)
                return section;
        }
        return type.Namespace?.StartsWith(EffectsRoot, StringComparison.Ordinal) == true
            ? Section.OtherEffects
            : Section.Other;
    }
}
