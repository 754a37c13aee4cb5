/*
 * Loads every template and reports weapons, projectiles and skills whose settings would keep them
 * from ending. Check adds the place of the template to each fault that FaultsOf finds. The tests
 * are independent, so one template may give several faults, and a component it lacks gives none,
 * because null matches none of the patterns.
 */
using Overreach.Game.Combat.Gunkit;

namespace Overreach.Playtest.Rules;

/// <summary>Whatever a skill or a held weapon starts must come to an end.</summary>
static class SkillRules
{
    public static IEnumerable<string> Check() =>
        from path in Resources.Library.TemplatePaths
        let template = Resources.Load<SceneObject>(path)
        where template != null
        from fault in FaultsOf(template)
        select $"{Resources.Library.PlaceOf(path)}: {fault}";

    static IEnumerable<string> FaultsOf(SceneObject template)
    {
        if (template.Get<Sword>() is { } sword && !StopsItsSwing(sword))
            yield return $"expected the use feedback to end the swing with {nameof(Sword.WavingStop)}";
        // Either setting is enough for the fault: no magazine at all, or one that refills by
        // itself.
        if (template.Get<Weapon>() is { MagazineBased: false } or { AutoReload: true })
            yield return "expected a magazine that runs dry, since no prize drops while a weapon is held";
        if (template.Get<Projectile>() is { LifeTime: <= 0 })
            yield return "expected a life time, or a miss never returns to the pool";
        if (template.Get<Skill>() is { Duration: <= 0 })
            yield return "expected a duration, since screens and talks wait for a skill";
    }

    /// <summary>
    /// A sword without a use feedback gives null here, which is not true, so it is reported like
    /// one whose calls leave out the stop.
    /// </summary>
    static bool StopsItsSwing(Sword sword) =>
        sword.WeaponUsedFeedback?.All<CallFeedback>().Exists(call => call.Calls.Binds(nameof(Sword.WavingStop)))
        == true;
}
