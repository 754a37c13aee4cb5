namespace Overreach.Game.Items.Victory;

// After the burst: the special reward is introduced, the purses are counted down, and the inventory opens.
public sealed partial class VictoryChest
{
    /// <summary>One bit for each kind of special reward that has been explained.</summary>
    public const string IntroducedKey = "Tutorial_Chest_Reward";

    const float NameOnlySeconds = 2;
    const float SecondsPerGold = 0.0025f;
    const float SecondsPerPowerOrFame = 0.005f;
    const float SecondsBeforeInventory = 1;

    /// <summary>Holds a card for each kind of special reward, with a "Name" label and an "Intro" page.</summary>
    public SceneObject? rewardIntroUI;

    [Authored]
    Sound? _countSound;

    public void ShowRewardIntro()
    {
        if (Sides.IsTwoPlayerLevel || rewardIntroUI == null || specialRewards.Count == 0)
        {
            GuideToNextLevel();
            return;
        }
        rewardIntroUI.SetActive(true);
        StartRoutine(Settle(Introduce(specialRewards[0], rewardIntroUI.Transform)));
    }

    static (string Card, int Bit)? CardFor(DataAsset reward) =>
        reward switch
        {
            HelmetSO => ("Helmet", 1),
            ClothSO => ("Cloth", 2),
            WingsSO => ("Wings", 4),
            GunSO => ("Weapon", 8),
            SkillSO => ("Skill", 16),
            EggSO => ("Egg", 32),
            _ => null,
        };

    /// <summary>Names and shows the reward. The first of its kind is also explained, on the page that this answers.</summary>
    static SceneObject? Introduce(DataAsset reward, Transform panel)
    {
        int introduced = SaveStore.GetInt(IntroducedKey);
        SaveStore.SetInt(IntroducedKey, introduced);
        if (CardFor(reward) is not var (cardName, bit) || panel.Find(cardName) is not { } card)
            return null;
        var (name, icon) = CardParts.FaceOf(reward) ?? default;
        card.Find("Name")?.SceneObject.Get<Label>()?.Text = name ?? "";
        // The card's own drawing of the kind stays for an item that has no picture of its own.
        if (icon != null)
            card.Find("Icon")?.SceneObject.Get<Image>()?.Sprite = icon;
        card.SceneObject.SetActive(true);

        bool isNew = (introduced & bit) == 0;
        SaveStore.SetInt(IntroducedKey, introduced | bit);
        card.SetChildActive("Intro", isNew);
        return isNew ? card.Find("Intro")?.SceneObject : null;
    }

    IEnumerator<Wait> CountDown(Purse? purse, float secondsEach)
    {
        while (purse != null && purse.Use(1))
        {
            SoundManager.Play(_countSound);
            yield return Wait.Seconds(secondsEach);
        }
    }

    IEnumerator<Wait> Settle(SceneObject? intro)
    {
        yield return intro == null ? Wait.Seconds(NameOnlySeconds) : Wait.Until(() => !intro.ActiveInHierarchy);
        rewardIntroUI?.SetActive(false);

        Routine[] countDowns =
        [
            StartRoutine(CountDown(PlayerWhoGetMe?.Get<PlayerGold>(), SecondsPerGold)),
            StartRoutine(CountDown(PlayerWhoGetMe?.Get<PlayerPower>(), SecondsPerPowerOrFame)),
            StartRoutine(CountDown(PlayerWhoGetMe?.Get<PlayerFame>(), SecondsPerPowerOrFame)),
        ];
        yield return Wait.Until(() => !Array.Exists(countDowns, countDown => countDown.IsRunning));
        yield return Wait.Seconds(SecondsBeforeInventory);
        GameManager.Instance?.ShowInventoryUI(PlayerWhoGetMe, StagePassed: true);
    }
}
