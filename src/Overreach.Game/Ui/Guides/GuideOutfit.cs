/*
 * Puts a guide's gear on as a routine that pauses between pieces. PutOn chains lazy sequences, so
 * a piece is collected only when the loop asks for the next wait, and the outfit is complete only
 * if the routine runs to its end. Gloves come first, then boots, leg bones, arm bones, cloth,
 * helmet and wings. Weapons and Bones both pick through Draw, which makes their order random.
 */
namespace Overreach.Game.Ui.Guides;

/// <summary>Dresses a guide in its definition's start equipment, piece by piece while it is on its way.</summary>
static class GuideOutfit
{
    const float SecondsPerPiece = 0.1f;
    const int BonesPerArm = 6;
    const int BonesPerLeg = 8;

    public static IEnumerator<Wait> PutOn(PlayableCharacterSO guide, PlayerCollect wearer, bool withWings)
    {
        // Capped by the number of weapons, so the bag in Weapons cannot run out before the limbs
        // do. With 4 weapons and a glove count of 2, two limbs get gloves but up to four get
        // bones.
        var arms = GameManager.gloves.Take(guide.StartWeapons.Count);
        var legs = GameManager.boots.Take(guide.StartBoots.Count);
        var pieces = Weapons(wearer, guide.StartWeapons, arms.Take(guide.StartGloveCount))
            .Concat(Weapons(wearer, guide.StartBoots, legs.Take(guide.StartBootsCount)))
            .Concat(Bones(wearer, guide.StartBones.Take(guide.StartBootsBoneCount), legs, BonesPerLeg))
            .Concat(Bones(wearer, guide.StartBones.Take(guide.StartGloveBoneCount), arms, BonesPerArm));
        foreach (var pause in pieces)
            yield return pause;

        if (guide.StartCloth != null)
        {
            wearer.CollectCloth(guide.StartCloth, true);
            yield return Wait.Seconds(SecondsPerPiece);
        }
        if (guide.StartHelmet != null)
        {
            wearer.CollectHelmet(guide.StartHelmet, true);
            yield return Wait.Seconds(SecondsPerPiece);
        }
        if (withWings && guide.StartWings != null)
            wearer.CollectWings(guide.StartWings, true);
    }

    static IEnumerable<Wait> Weapons(PlayerCollect wearer, IEnumerable<WeaponSO> weapons, IEnumerable<CharmPart> limbs)
    {
        // A copy, because Draw removes what it returns.
        var bag = weapons.ToList();
        foreach (var limb in limbs)
        {
            wearer.CollectWeapon(Draw(bag), (int)limb, true);
            yield return Wait.Seconds(SecondsPerPiece);
        }
    }

    /// <summary>Every limb gets the same bones in an order of its own, from its last slot backward.</summary>
    static IEnumerable<Wait> Bones(
        PlayerCollect wearer,
        IEnumerable<BoneSO> bones,
        IEnumerable<CharmPart> limbs,
        int slots
    )
    {
        foreach (var limb in limbs)
        {
            // Refilled for each limb and cut to the slot count, so boneId never drops below 0: 3
            // bones in 8 slots take ids 7, 6 and 5.
            var bag = bones.Take(slots).ToList();
            for (int boneId = slots - 1; bag.Count > 0; boneId--)
            {
                wearer.CollectBone(Draw(bag), (int)limb, boneId, true);
                yield return Wait.Seconds(SecondsPerPiece);
            }
        }
    }

    static T Draw<T>(List<T> bag)
    {
        int index = Rng.Play.Range(0, bag.Count);
        var drawn = bag[index];
        bag.RemoveAt(index);
        return drawn;
    }
}
