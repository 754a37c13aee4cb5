/*
 * Loads the game's assets by path and puts one fixed outfit on a body through its own collect
 * calls. Grow needs a body whose playerParts is set; the tour also takes single items from here to
 * fill its boxes and windows.
 */
namespace Overreach.Playtest.Gallery;

/// <summary>Dresses bodies for a picture. It calls into the game, which a bot never does.</summary>
static class Wardrobe
{
    /// <summary>A weapon and a bone for each limb, in their order.</summary>
    static readonly (string Weapon, string Bone, int Bones)[] Outfit =
    [
        ("Ember", "1/0/Power1A", 6),
        ("Boxer", "Plain", 6),
        ("Prism", "2/0/Fame1A", 6),
        ("Mallet", "0/0/Gold1B", 6),
        ("Claw", "Plain", 6),
        ("Storm", "0/0/Gold1A", 6),
        ("Iron", "Plain", 4),
        ("Iron", "Plain", 4),
    ];

    /// <summary>
    /// Throws on a path that loads nothing, so a misspelt name stops the run here instead of
    /// leaving a limb bare.
    /// </summary>
    public static T Item<T>(string path)
        where T : DataAsset =>
        Resources.Load<T>($"ScriptableObjects/{path}") ?? throw new ArgumentException($"There is no {path}");

    /// <summary>
    /// A negative player id falls back to the folder P0; player 1 reads from P1.
    /// </summary>
    public static WeaponSO Weapon(string name, PlayerCollect body) =>
        Item<WeaponSO>($"Weapons/P{Math.Max(0, body.PlayerId)}/{name}");

    public static void Grow(PlayerCollect body)
    {
        var loadout = body.playerParts!;
        // The row's index is the limb's id, so reordering the outfit moves weapons to other limbs.
        foreach (var (limb, (weapon, bone, bones)) in Outfit.Index())
        {
            int part = loadout.GetCharmPartIdFromPartId(limb);
            body.CollectWeapon(Weapon(weapon, body), part, true);
            // The slot is asked for again for every bone, as the one before may have changed which
            // is best.
            for (int i = 0; i < bones; i++)
                body.CollectBone(Item<BoneSO>($"Bones/{bone}"), part, loadout.GetBestBoneSlotForPart(limb), true);
        }
        body.CollectHelmet(Item<HelmetSO>("Helmets/Helmet_1_3"), false);
        body.CollectCloth(Item<ClothSO>("Clothes/Cloth_3_2"), false);
    }
}
