/*
 * Reports what each playable character's template lacks and which worn items it shares. Check
 * joins two sources for a character: Lacking inspects the template alone, while Borrowed compares
 * the starting items with a set that the whole query shares. That set grows as the characters go
 * by and the query is lazy, so the result must be enumerated once: a second pass would find all
 * the starting items taken.
 */
using Loadout = Overreach.Game.Body.PlayerParts.Player;

namespace Overreach.Playtest.Rules;

/// <summary>What every jointed body must be made of, and what may be worn on it.</summary>
static class BodyRules
{
    const int Limbs = 8;
    static readonly string[] Children = ["Model/SkillPlaceholders", "Center", "HeadTop"];

    public static IEnumerable<string> Check()
    {
        // Seeding the set with the catalogue means that a character who starts in a catalogue item
        // is reported at once, even if no other character wears it.
        HashSet<WornItem?> taken =
        [
            .. Resources.LoadAll<WornItem>(CatalogueFolders.Helmets),
            .. Resources.LoadAll<WornItem>(CatalogueFolders.Clothes),
            .. Resources.LoadAll<WornItem>(CatalogueFolders.Wings),
        ];
        return from character in Resources.LoadAll<PlayableCharacterSO>("")
            from expected in Lacking(character.Prefab).Concat(Borrowed(character, taken))
            select $"{Resources.Library.PlaceOf(character.AssetPath)}: expected {expected}";
    }

    static IEnumerable<string> Lacking(SceneObject? body)
    {
        // The checks further down read the body and its loadout, so without them this one fault is
        // all that can be told.
        if (body?.Get<Loadout>() is not { } loadout)
        {
            yield return "a body template with a loadout";
            yield break;
        }
        foreach (string child in Children.Where(child => body.Transform.Find(child) == null))
            yield return $"a child {child} in its body";
        // A missing Targets gives null, which differs from the number too, so it is reported just
        // like a wrong count.
        if (body.Transform.Find("Targets")?.ChildCount != Limbs)
            yield return $"{Limbs} aim points under Targets";
        // Arms with the same hand id count once: eight arms of which two share an id make seven,
        // and fail. Inactive arms count as well.
        if (body.GetAllInChildren<PlayerArm>(includeInactive: true).DistinctBy(limb => limb.HandId).Count() != Limbs)
            yield return $"{Limbs} limbs, each with a hand id of its own";
        if (!HasUsualSlots(loadout))
            yield return $"{Loadout.BonesPerArm} bone slots an arm and {Loadout.BonesPerLeg} a leg";
        if (body.GetAllInChildren<ShieldHolder>(includeInactive: true).Count(IsHittable) != 2)
            yield return "holders for helmet and armour, each a body part with a collider";
    }

    static bool IsHittable(ShieldHolder holder) => holder.Get<PlayerBody>() != null && holder.Get<Collider>() != null;

    /// <summary>
    /// The arrays must be exactly one entry longer than the constants, so a longer array fails as
    /// surely as a shorter one.
    /// </summary>
    static bool HasUsualSlots(Loadout body) =>
        new[]
        {
            body.arms_Left,
            body.arms_Right,
            body.shoulders_Left,
            body.shoulders_Right,
            body.waists_Left,
            body.waists_Right,
        }.All(arm => arm.Length == Loadout.BonesPerArm + 1)
        && new[] { body.feet_Left, body.feet_Right }.All(leg => leg.Length == Loadout.BonesPerLeg + 1);

    // A worn definition remembers one wearer.
    static IEnumerable<string> Borrowed(PlayableCharacterSO wearer, HashSet<WornItem?> taken) =>
        from item in new WornItem?[] { wearer.StartHelmet, wearer.StartCloth, wearer.StartWings }
        where item != null && !taken.Add(item)
        select $"a definition of its own, as in {{ base: {item} }}";
}
