using static Overreach.Game.Body.PlayerParts.Player;

namespace Overreach.Game.Enemies.Bosses;

/// <summary>Puts the start equipment on a boss or a guide piece by piece, so that the player sees it grow.</summary>
static class Outfitter
{
    const float SecondsPerPiece = 0.1f;

    /// <summary>It stops early when the wearer leaves play.</summary>
    /// <param name="wantsWings">Asked last, when their turn has come.</param>
    /// <param name="bonesBareLimbs">Bones go on a limb for each listed glove or boot, worn or not.</param>
    public static IEnumerator<Wait> PutOn(
        PlayableCharacterSO character,
        PlayerCollect wearer,
        Func<bool> wantsWings,
        bool bonesBareLimbs
    )
    {
        var arms = GameManager.gloves.Take(character.StartWeapons.Count);
        var legs = GameManager.boots.Take(character.StartBoots.Count);
        var (gloved, booted) = (arms.Take(character.StartGloveCount), legs.Take(character.StartBootsCount));
        var armBones = character.StartBones.Take(character.StartGloveBoneCount);
        var legBones = character.StartBones.Take(character.StartBootsBoneCount);

        var pieces = Weapons(wearer, character.StartWeapons, gloved)
            .Concat(Weapons(wearer, character.StartBoots, booted))
            .Concat(Bones(wearer, legBones, bonesBareLimbs ? legs : booted, BonesPerLeg))
            .Concat(Bones(wearer, armBones, bonesBareLimbs ? arms : gloved, BonesPerArm))
            .Concat(Armour(wearer, character));
        foreach (var pause in pieces)
        {
            yield return pause;
            if (wearer == null || !wearer.SceneObject.ActiveInHierarchy)
                yield break;
        }
        if (wantsWings() && character.StartWings != null)
            wearer.CollectWings(character.StartWings, true);
    }

    static IEnumerable<Wait> Armour(PlayerCollect wearer, PlayableCharacterSO character)
    {
        if (character.StartCloth != null)
        {
            wearer.CollectCloth(character.StartCloth, true);
            yield return Wait.Seconds(SecondsPerPiece);
        }
        if (character.StartHelmet != null)
        {
            wearer.CollectHelmet(character.StartHelmet, true);
            yield return Wait.Seconds(SecondsPerPiece);
        }
    }

    static IEnumerable<Wait> Weapons(PlayerCollect wearer, IEnumerable<WeaponSO> weapons, IEnumerable<CharmPart> limbs)
    {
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
