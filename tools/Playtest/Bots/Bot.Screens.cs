/*
 * Decides how the bot answers an open screen, which comes before playing on the field. On each of
 * its turns Act calls AnswerScreens; NextAnswer only picks a response, and AnswerScreens stops the
 * walk and runs it. Nothing is remembered between turns: the screen is read afresh, so on buttons
 * a choice may take several turns of moving the focus before it is confirmed. A GrowthPlan built
 * from the body ranks the items and picks the limbs.
 */
namespace Overreach.Playtest.Bots;

// Whatever has the player's attention: overlays first, then the player's own screens, then notices and guides.
sealed partial class Bot
{
    /// <summary>Answers whether there was a screen to deal with.</summary>
    bool AnswerScreens(SceneObject body)
    {
        if (NextAnswer(body) is not { } answer)
            return false;
        // Confirm and Pause on ButtonHands only tap, so a walking direction still held would stay
        // down while the screen is answered.
        hands.Walk(0);
        answer();
        return true;
    }

    Action? NextAnswer(SceneObject body)
    {
        // Only player 0 works the shared overlays. For another player the null counts as no
        // screen, and Act goes on as usual.
        if (SceneDirector.IsLoaded("DeathMenu") || SceneDirector.IsLoaded("DeathMenu_LM") || PauseOverlay.IsOpen)
            return player == 0 ? PressFirstButton : null;
        foreach (var screen in Sight.Showing<PlayerScreen>())
        {
            switch (screen)
            {
                case UpgradeMenuController upgrades when player == 0:
                    return () => TakeUpgrade(upgrades);
                case BlindBoxMenuController box when box.PlayerID == player:
                    return () => ChooseFromBox(box, new(body));
                case EquipmentUI window when window.PlayerID == player:
                    return () => Equip(window, new(body));
                // A negative ID matches no player, so whichever bot sees this window first closes
                // it.
                case EquipmentUI { PlayerID: < 0 } childsWindow:
                    return () => hands.Close(childsWindow);
                case InventoryMenuController inventory when inventory.PlayerID == player:
                    return () => Dress(inventory, body);
            }
        }
        // Once the guides are up after a level's end, the notices below are not considered, for
        // either player.
        if (SceneObject.FindWithTag(Tags.LevelGuidance) != null && GameManager.Instance is { LevelEnd: true })
            return player == 0 ? FollowGuide : null;
        return IsNoticeUp() ? hands.Acknowledge : null;
    }

    static bool IsNoticeUp()
    {
        if (VictoryChest.Instance is not { } chest || chest == null)
            return false;
        bool rewardIntro =
            chest
                .rewardIntroUI?.GetAllInChildren<Box>()
                .Exists(box => box.SceneObject is { Name: "Intro", ActiveInHierarchy: true }) == true;
        // A missing GameState fails the first comparison, so the last line never reads through a
        // null.
        return rewardIntro
            || (
                GameManager.GameState?.State == GameStateEnum.PAUSE
                && !AIBoss.InConversation
                && !GameManager.GameState.CurrentLevelLM
            );
    }

    /// <summary>Resume or retry: an overlay's first button.</summary>
    void PressFirstButton()
    {
        // An open list has to be answered before anything behind it.
        Selectable? first = Sight.Showing<Dropdown>().Find(each => each.List.ActiveSelf)?.List.GetInChildren<Toggle>();
        // With no open list, the most recently listed scene is searched root by root for its first
        // button. If it has none, nothing is pressed this turn.
        first ??= SceneDirector.Loaded[^1].Roots.SelectMany(root => root.GetAllInChildren<Button>()).FirstOrDefault();
        if (first != null)
            hands.Choose(first, Sight.Selected);
    }

    void TakeUpgrade(UpgradeMenuController menu)
    {
        var cards = menu.GetInChildren<UpgradeListController>()?.Cards ?? [];
        // A card without an offer has a null key, which MaxBy ranks below any quality; equal
        // qualities go to the earlier card.
        if (cards.MaxBy(card => card.Offer?.UpgradeQuality) is { } card)
            hands.Choose(card, Sight.Selected);
    }

    void ChooseFromBox(BlindBoxMenuController menu, GrowthPlan plan)
    {
        var cards = menu.GetInChildren<CollectibleItemListController>()?.Cards ?? [];
        // The focus may have been left down among the worn weapons.
        if (menu.GetInChildren<CollectibleItemListController>()?.Focused == null)
            (hands as ButtonHands)?.Nudge(Vector2.UnitY);
        // Worth settles it: an unhurt player offered health (1), a bone that fits (60) and a
        // weapon that fits (80) takes the weapon. A careless bot considers only values, unless the
        // box holds a single card.
        var wanted = cards
            .Where(card => card.CanBeChosen && (!careless || card.Item is ValueDefinition || cards.Count == 1))
            .MaxBy(card => plan.Worth(card.Item));
        if (wanted == null)
            hands.Close(menu);
        else
            hands.Choose(
                wanted,
                cards.FirstOrDefault(card => card.Transform.Find("Focus")?.SceneObject.ActiveSelf == true)
            );
    }

    void Equip(EquipmentUI window, GrowthPlan plan)
    {
        var slots = window.equipScreen;
        // With no item waiting there is nothing to place, and closing is all that is left to do.
        if (window.loot?.Waiting is not { obj: DataAsset item } waiting)
        {
            hands.Close(window);
            return;
        }
        // Two players have their first arm chosen for them.
        bool prescribed = !slots.FirstEquip && GameManager.GameState is { CurrentLevelLM: true };
        // No limb means that the plan has no use for the item, and the null target closes the
        // window below. A weapon other than boots, with limbs 1 and 4 both bare, goes to 1, the
        // first in the plan's order.
        var target =
            prescribed ? slots.FocusedSlot
            : plan.LimbFor(item) is not { } limb ? null
            : item is BoneSO ? slots.GetBoneSlot(limb, slots.GetPartMinAvailableBoneId(limb))
            : slots.GetWeaponSlot(limb);
        // A lesson takes the close button away until the item is put on, wanted or not.
        if (hands is PointerHands && window.Transform.Find("Close") is { SceneObject.ActiveSelf: false })
            target = target is { SceneObject.ActiveInHierarchy: true } ? target : slots.FocusedSlot;

        // The pointer drags the item over in one turn. Buttons push the focus down once a turn and
        // confirm when it rests on the target, so a slot two pushes away takes three turns.
        if (target == null || !target.SceneObject.ActiveInHierarchy)
            hands.Close(window);
        else if (hands is PointerHands pointer)
            pointer.Drag(Sight.ScreenPointOf(waiting), Sight.ScreenPointOf(target));
        else if (hands is ButtonHands buttons && slots.FocusedSlot == target)
            buttons.Confirm();
        else
            (hands as ButtonHands)?.Nudge(-Vector2.UnitY);
    }

    /// <summary>The guide of the stage after the furthest one won, once it is in sight.</summary>
    void FollowGuide()
    {
        var guides = SceneObject.FindAll<LevelGuide>();
        // Relies on FindAll listing the guides in stage order; guides without a stage fail the
        // pattern and are passed over.
        var next = guides.FindLast(guide => guide.stage is { IsLocked: false });
        bool allHere = guides.Exists(guide => guide.back != null);
        if (
            allHere
            && next?.stage is { } card
            && Sight.IsOnScreen(card.Transform.Position)
            && !StageInfoController.IsStageChosen
        )
            hands.Choose(card, guides.Find(guide => guide.IsFocused)?.stage);
    }
}
