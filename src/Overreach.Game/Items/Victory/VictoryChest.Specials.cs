/*
 * Fills specialRewards when the chest starts and hands its contents to the opener.
 * SetupSpecialRewards takes either the stage's own slots or, in limitless mode, at most one
 * unowned item per open kind. The two modes meet in the save store: a stage writes a kind's key,
 * and limitless mode offers that kind only once the key exists. Wings put on or taken off during
 * the level add or remove an egg in the same list. Order matters, because ShowRewardIntro
 * introduces entry 0 only.
 */
using Category = Overreach.Game.Items.Inventory.PlayerInventory.EPlayerInventoryCategory;

namespace Overreach.Game.Items.Victory;

// The items that the opener keeps. A stage names its own; limitless mode goes on from the kinds that stages have given.
public sealed partial class VictoryChest
{
    // A key's presence opens its kind to limitless mode. For the three series its value is the last number offered.
    const string ClothKey = "Chest_Reward_Cloth";
    const string HelmetKey = "Chest_Reward_Helmet";
    const string WingsKey = "Chest_Reward_Wings";
    const string GunKey = "Chest_Reward_Gun";
    const string SkillKey = "Chest_Reward_Skill";

    const int LastClothOrHelmet = 19;
    const int LastWings = 7;
    const int ColoursPerShape = 4;

    public List<DataAsset> specialRewards { get; } = [];

    /// <summary>In limitless mode the reward slots of this level data only switch their kind on or off.</summary>
    static GameDataManager? LimitlessSwitches => GameManager.Instance?._gameDataDefault;

    static PlayerInventory? FirstInventory => GameManager.Instance?.GetPlayerInventory(0);

    /// <summary>
    /// Null wings withdraw the first egg in the list, whichever wings promised it. Negative ids are
    /// ignored, which shuts out hatched children, numbered from -100 down.
    /// </summary>
    public void OnPlayerEquipWings(PlayerCollect? player, WingsSO? wings)
    {
        if (player is not { PlayerId: >= 0 })
            return;
        if (wings == null)
        {
            if (specialRewards.Find(reward => reward is EggSO) is { } promised)
                specialRewards.Remove(promised);
        }
        else if (wings.egg != null && MayOffer(wings.egg))
            specialRewards.Add(wings.egg);
    }

    public void GivePlayerSpecialReward()
    {
        // A two-player level hands over nothing, just as ShowRewardIntro skips the introduction
        // there.
        if (GameManager.Instance == null || Sides.IsTwoPlayerLevel)
            return;
        // Handing over wings adds their egg to the end of the list.
        for (int i = 0; i < specialRewards.Count; i++)
            GameManager.Instance.GiveSpecialItemToPlayer(PlayerWhoGetMe, specialRewards[i]);
    }

    /// <summary>
    /// Either way the EggReward slot is only a switch, and the egg offered is the one the wings
    /// carry. In limitless mode a missing inventory makes the comparison with false fail, so no egg
    /// is offered.
    /// </summary>
    static bool MayOffer(EggSO egg) =>
        LimitlessMode.IsLimitless
            ? LimitlessSwitches?.EggReward != null && FirstInventory?.Owns(Category.EPIC_EGG, egg) == false
            : GameManager.GameData?.EggReward != null;

    /// <summary>
    /// Steps the saved number and looks the item up by shape and colour. A stored 0 gives 1 and
    /// "Cloth_0_1"; a stored 4 gives 5 and "Cloth_1_1"; 19 is "Cloth_4_3", the end of that series.
    /// Past the end it returns null and leaves the save untouched.
    /// </summary>
    static T? NextInSeries<T>(string key, string prefix, int last, IEnumerable<T> catalogue)
        where T : DataAsset
    {
        int number = SaveStore.GetInt(key) + 1;
        if (number > last)
            return null;
        // Saved before the ownership check in OfferOneOf, so a number is used up even when its
        // item is already owned.
        SaveStore.SetInt(key, number);
        return catalogue.Named($"{prefix}_{number / ColoursPerShape}_{number % ColoursPerShape}");
    }

    IEnumerator<Wait> SetupSpecialRewards()
    {
        // Cleared before the wait below, so an egg promised while waiting stays in the list.
        specialRewards.Clear();
        if (!LimitlessMode.IsLimitless)
        {
            OfferStageRewards(GameManager.GameData);
            yield break;
        }
        // Ownership can't be judged until the first inventory is ready.
        while (FirstInventory is not { IsReady: true })
            yield return Wait.Frame;
        OfferLimitlessRewards(LimitlessSwitches, FirstInventory);
    }

    void OfferStageRewards(GameDataManager? stage)
    {
        Offer(stage?.ClothReward, ClothKey);
        Offer(stage?.HelmetReward, HelmetKey);
        Offer(stage?.WingsReward, WingsKey);
        Offer(stage?.GunReward, GunKey);
        Offer(stage?.SkillReward, SkillKey);

        void Offer(DataAsset? reward, string key)
        {
            if (reward == null)
                return;
            specialRewards.Add(reward);
            // Creates the key that IsOpen looks for, and sets a series back so that its next draw
            // is number 1.
            SaveStore.SetInt(key, 0);
        }
    }

    void OfferLimitlessRewards(GameDataManager? switches, PlayerInventory inventory)
    {
        if (IsOpen(switches?.ClothReward, ClothKey))
            OfferOneOf(
                Category.EPIC_CLOTH,
                [NextInSeries(ClothKey, "Cloth", LastClothOrHelmet, SpecialInventoryManager.ClothAll)]
            );
        if (IsOpen(switches?.HelmetReward, HelmetKey))
            OfferOneOf(
                Category.EPIC_HELMET,
                [NextInSeries(HelmetKey, "Helmet", LastClothOrHelmet, SpecialInventoryManager.HelmetsAll)]
            );
        if (IsOpen(switches?.WingsReward, WingsKey))
            OfferOneOf(
                Category.EPIC_WINGS,
                [NextInSeries(WingsKey, "Wings", LastWings, SpecialInventoryManager.WingsAll)]
            );
        // Guns and melee weapons share one pool and have no series, so the key's value is not read
        // here.
        if (IsOpen(switches?.GunReward, GunKey))
            OfferOneOf(Category.EPIC_WEAPON, [.. GunSpawnedController.Guns, .. GunSpawnedController.Melees]);
        if (IsOpen(switches?.SkillReward, SkillKey))
            OfferOneOf(Category.EPIC_SKILL, SkillSpawnedController.Skills);

        static bool IsOpen(DataAsset? slot, string key) => slot != null && SaveStore.HasInt(key);

        void OfferOneOf(Category category, IEnumerable<DataAsset?> candidates)
        {
            // OfType drops the null of a finished series, which then offers nothing.
            var unowned = candidates.OfType<DataAsset>().Where(item => !inventory.Owns(category, item));
            if (unowned.ToList().AnyOne() is { } reward)
                specialRewards.Add(reward);
        }
    }
}
