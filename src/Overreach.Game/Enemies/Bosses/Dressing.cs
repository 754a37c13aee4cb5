namespace Overreach.Game.Enemies.Bosses;

/// <summary>Puts a character's start equipment on its body piece by piece, so that the player sees it grow.</summary>
public static class Dressing
{
    const float SecondsPerPiece = 0.1f;

    /// <summary>Everything but the wings, which depend on the level. It stops when the body is gone.</summary>
    /// <param name="bonesEveryListedLimb">Bones go on a limb for each listed glove or boot, worn or not.</param>
    public static IEnumerator<Wait> Dress(
        PlayableCharacterSO character,
        PlayerCollect body,
        bool bonesEveryListedLimb = false
    )
    {
        var (gloves, boots) = (character.StartWeapons, character.StartBoots);
        var arms = GameManager.gloves.Take(gloves.Count).ToList();
        var legs = GameManager.boots.Take(boots.Count).ToList();
        var glovedArms = arms.Take(character.StartGloveCount).ToList();
        var bootedLegs = legs.Take(character.StartBootsCount).ToList();

        IEnumerable<Action> pieces =
        [
            .. Tips(gloves, glovedArms),
            .. Tips(boots, bootedLegs),
            .. Bones(
                bonesEveryListedLimb ? legs : bootedLegs,
                character.StartBootsBoneCount,
                PlayerParts.Player.BonesPerLeg
            ),
            .. Bones(
                bonesEveryListedLimb ? arms : glovedArms,
                character.StartGloveBoneCount,
                PlayerParts.Player.BonesPerArm
            ),
            .. Armour(),
        ];
        foreach (var putOn in pieces)
        {
            if (body == null || !body.SceneObject.ActiveInHierarchy)
                yield break;
            putOn();
            yield return Wait.Seconds(SecondsPerPiece);
        }

        IEnumerable<Action> Tips(List<WeaponSO> weapons, List<CharmPart> limbs) =>
            limbs.Zip<CharmPart, WeaponSO, Action>(
                Shuffled(weapons),
                (limb, weapon) => () => body.CollectWeapon(weapon, (int)limb, true)
            );

        // A limb fills from its tip inwards.
        IEnumerable<Action> Bones(List<CharmPart> limbs, int count, int slots) =>
            limbs.SelectMany(limb =>
                Shuffled(character.StartBones.Take(Math.Min(count, slots)))
                    .Select<BoneSO, Action>((bone, i) => () => body.CollectBone(bone, (int)limb, slots - 1 - i, true))
            );

        IEnumerable<Action> Armour()
        {
            if (character.StartCloth is { } cloth)
                yield return () => body.CollectCloth(cloth, true);
            if (character.StartHelmet is { } helmet)
                yield return () => body.CollectHelmet(helmet, true);
        }
    }

    static IEnumerable<T> Shuffled<T>(IEnumerable<T> items)
    {
        for (var bag = items.ToList(); bag.Count > 0; )
        {
            int drawn = Rng.Play.Range(0, bag.Count);
            yield return bag[drawn];
            bag.RemoveAt(drawn);
        }
    }
}
