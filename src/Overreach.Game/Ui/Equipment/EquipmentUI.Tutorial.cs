/*
 * Picks at most one lesson page when an item is shown, and marks it as learnt once an equip
 * arrives while it is open. ShowLessonOn hides the old pages and shows the one that is due;
 * OnGetWeapon and OnGetBone later call Answer, which takes the open page itself as the record of
 * what was asked. Shoulders and Waists are news instead, announced by ShowNewLimbs when a bone
 * makes those limbs appear. What is learnt is kept in SaveStore under each lesson's key.
 */
namespace Overreach.Game.Ui.Equipment;

// The tutorial pages. A lesson is shown at every opening until an equip has answered it; all players share what is learnt.
public sealed partial class EquipmentUI
{
    const int WellDonePage = 1;

    /// <summary>
    /// The number is the page's child index under Bg/Tutorial, so it must follow the order there. A
    /// changed key would make a learnt lesson count as new.
    /// </summary>
    static readonly Lesson FirstWeapon = new(0, "Tutorial_Equip_Armor");
    static readonly Lesson FirstBone = new(2, "Tutorial_Equip_Bone");
    static readonly Lesson SwapGloves = new(3, "Tutorial_Equip_Armor_Swap");
    static readonly Lesson SwapBones = new(4, "Tutorial_Equip_Bone_Swap");
    static readonly Lesson WeaponsFull = new(5, "Tutorial_Equip_Armor_Full");
    static readonly Lesson BonesFull = new(6, "Tutorial_Equip_Bone_Full");
    static readonly Lesson Shoulders = new(7, "Tutorial_Equip_ShoulderSlots");
    static readonly Lesson Waists = new(8, "Tutorial_Equip_WaistSlots");

    Transform? Tutorial => Transform.Find("Bg/Tutorial");

    public void OnGetWeapon(PlayerCollect? player, WeaponSO? weapon, int partId)
    {
        if (IsSomeoneElse(player))
            return;
        // Ends AwaitsFirstWeapon, so Close can be shown below without a test.
        equipScreen.FirstEquip = true;
        if (Answer(FirstWeapon))
            Page(WellDonePage)?.SetActive(true);
        else if (!Answer(SwapGloves))
            Answer(WeaponsFull);
        ShowClose(true);
    }

    public void OnGetBone(PlayerCollect? player, BoneSO? bone, int partId, int boneId)
    {
        if (IsSomeoneElse(player))
            return;
        if (!Answer(FirstBone) && !Answer(SwapBones))
            Answer(BonesFull);
        if (bone != null)
            ShowNewLimbs();
        ShowClose(!AwaitsFirstWeapon);
    }

    static Lesson? LessonOn(WeaponSO weapon, SceneObject body, GameState? state)
    {
        bool isGlove = weapon.charmType == CharmType.Gloves;
        if (!FirstWeapon.IsLearnt)
            return FirstWeapon;
        // Until a glove swap is learnt, boots get no lesson here, not even WeaponsFull.
        if (!SwapGloves.IsLearnt)
            return isGlove ? SwapGloves : null;
        bool? allOn = isGlove ? state?.GetPlayerAllGlovesFull(body) : state?.GetPlayerAllBootsFull(body);
        return !WeaponsFull.IsLearnt && allOn == true ? WeaponsFull : null;
    }

    static Lesson? LessonOnBones(SceneObject body, GameState? state) =>
        !FirstBone.IsLearnt ? FirstBone
        : !SwapBones.IsLearnt ? SwapBones
        : !BonesFull.IsLearnt && state?.GetPlayerAllFull(body) == true ? BonesFull
        : null;

    // With two players the level runs on, and the other player or a boss may dress while this window is open.
    bool IsSomeoneElse(PlayerCollect? player) => player != null && _playerCollect != null && player != _playerCollect;

    /// <summary>Answers whether there is a page to show.</summary>
    bool ShowLessonOn(DataAsset item, SceneObject body)
    {
        HidePages();
        var state = GameManager.GameState;
        var lesson = item is WeaponSO weapon ? LessonOn(weapon, body, state) : LessonOnBones(body, state);
        // Without a page the answer is false, so Guide does not hold back Close for a lesson that
        // nobody can see.
        var page = lesson is { } due ? Page(due.Page) : null;
        page?.SetActive(true);
        return page != null;
    }

    bool Answer(Lesson lesson)
    {
        // Fails unless the page is open, which lets callers try lessons in turn and stop at the
        // first that fits.
        if (Page(lesson.Page) is not { ActiveSelf: true } page)
            return false;
        lesson.Learn();
        page.SetActive(false);
        return true;
    }

    void ShowNewLimbs()
    {
        if (!equipScreen.MayGrowShoulders)
            return;
        equipScreen.ShowShoulders(true);
        // ShowPair refuses below the needed limb level, so the outcome is read back before it is
        // announced.
        if (equipScreen.ShouldersShow)
            Announce(Shoulders);
        if (!equipScreen.MayGrowWaists)
            return;
        equipScreen.ShowWaists(true);
        if (equipScreen.WaistsShowed)
            Announce(Waists);
    }

    void Announce(Lesson news)
    {
        // News is learnt on being shown, with no equip to wait for; a missing page leaves it
        // unlearnt.
        if (news.IsLearnt || Page(news.Page) is not { } page)
            return;
        news.Learn();
        page.SetActive(true);
    }

    SceneObject? Page(int index) =>
        Tutorial is { } pages && index < pages.ChildCount ? pages.GetChild(index).SceneObject : null;

    void HidePages()
    {
        for (int index = 0; Page(index) is { } page; index++)
            page.SetActive(false);
    }

    readonly record struct Lesson(int Page, string SavedKey)
    {
        /// <summary>
        /// The key's presence is what counts; the stored value is not read.
        /// </summary>
        public bool IsLearnt => SaveStore.HasInt(SavedKey);

        public void Learn() => SaveStore.SetInt(SavedKey, 1);
    }
}
