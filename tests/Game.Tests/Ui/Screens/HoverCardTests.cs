using Overreach.Game.Ui.DragAndDrop;

namespace Overreach.Game.Tests.Ui.Screens;

/// <summary>
/// The cards that open over an equipment window while the pointer rests on a slot of the body or on the picked item.
/// </summary>
public sealed class HoverCardTests : ScreenTest
{
    static readonly string[] BodyCards = ["WornCard", "ComparisonCard"];
    const string PickedCard = "LootCard";

    [Fact]
    public void TheCardOfAFreshlyDroppedBoneLeavesTheLimbNamesInSight()
    {
        LaunchWith(Hardware.Pointer);
        Dress(RightArm, "Boxer");
        Pick(PlainBone);

        Drag(Loot, BoneSlot(RightArm, Wrist));

        Assert.Equal(PlainBone, Worn.arms_Right[Wrist]);
        Assert.Empty(Covered(Window.equipScreen, BoneSlot(RightArm, Wrist), BodyCards));
    }

    [Theory, InlineData(1), InlineData(2)]
    public void NoCardOnAGrownBodyCoversTheLimbNamesOrTheSlotOrLeavesTheScreen(int players)
    {
        LaunchWith(Hardware.Pointer, players);
        var bodies = State.Players.Select(body => body.Get<PlayerCollect>()!).ToList();
        foreach (var body in bodies)
        {
            foreach (var (limb, weapon) in Outfit.Index())
                Dress(limb, weapon, limb is RightWaist or LeftWaist or LeftLeg ? 2 : 6, body: body);
            body.CollectSpecial(Asset<HelmetSO>("ScriptableObjects/Helmets/Helmet_3_3"));
            body.CollectSpecial(Asset<ClothSO>("ScriptableObjects/Clothes/Cloth_4_3"));
        }

        List<string> faults = [];
        // A bone and a glove are each set against what they would replace, which takes a second card; a boot is not
        // compared with the gloves.
        foreach (string picked in new[] { "bone", "Default", "Leather" })
        {
            foreach (var body in bodies)
                Pick(picked == "bone" ? PlainBone : Weapon(picked, body.PlayerId), body.PlayerId);
            // Two players' windows leave the game running, where so many gloves soon make an end of someone.
            Time.Scale = 0;
            foreach (var screen in Opened<EquipScreen>())
            {
                foreach (var slot in screen.slots!.Where(slot => slot.IsFilled && slot.SceneObject.ActiveInHierarchy))
                {
                    Hover(slot);
                    faults.AddRange(Covered(screen, slot, BodyCards).Select(fault => $"{picked} picked: {fault}"));
                }
                // The picked item's own card, beside it at the window's top left.
                var loot = screen.lootUI!.GetSlot(0)!;
                Hover(loot);
                faults.AddRange(Covered(screen, loot, PickedCard).Select(fault => $"{picked} picked: {fault}"));
            }
            bodies.ForEach(body => Level.ShowEquipmentUI(null, body, false));
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>What the open cards cover of the window's names and the hovered slot, and how they leave the screen.</summary>
    static IEnumerable<string> Covered(EquipScreen screen, Slot hovered, params string[] cardNames)
    {
        var window = screen.Transform.Parent!.Parent!;
        var cards = cardNames
            .Select(name => window.Find(name)!.SceneObject)
            .Where(card => card.ActiveInHierarchy)
            .ToList();
        if (cards.Count == 0)
            yield return $"no card came for {PathOf(hovered.Transform)}";

        var names = screen
            .Transform.Children.ToArray()
            .Where(row => row.SceneObject.ActiveInHierarchy && row.SceneObject.Get<Label>() != null)
            .Select(row => (Text: row.SceneObject.Get<Label>()!.Text, Area: NameArea(row)))
            .ToList();
        var screenArea = new Bounds(Vector2.Zero, Canvas.ReferenceSize);
        foreach (var card in cards)
        {
            var area = AreaOf(card.Transform);
            string where = $"{card.Name} over {PathOf(hovered.Transform)}";
            foreach (var name in names.Where(name => area.Overlaps(name.Area)))
                yield return $"{where} covers \"{name.Text}\"";
            if (area.Overlaps(AreaOf(hovered.Transform)))
                yield return $"{where} covers the slot";
            if (area.Including(screenArea.Min).Including(screenArea.Max) != screenArea)
                yield return $"{where} leaves the screen at {area}";
        }
    }

    /// <summary>The start of a limb's row, before its first slot.</summary>
    static Bounds NameArea(Transform row)
    {
        var area = AreaOf(row);
        return area with { Max = area.Max with { X = AreaOf(row.GetChild(0)).Min.X } };
    }

    static Bounds AreaOf(Transform widget) => Box.Of(widget.SceneObject).Area.Transformed(widget.LocalToWorld);
}
