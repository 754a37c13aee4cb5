/*
 * Defines an egg's prices and templates, and creates first the egg and later its child. Spawn
 * places a copy of the egg and passes it this definition; SpawnCharacter builds the child from the
 * character definition. PrintEggInfo writes the card.
 */
using System.Text;

namespace Overreach.Game.Session.Definitions;

/// <summary>An egg: laid in the level and paid for, it hatches a child that fights on the player's side.</summary>
public class EggSO : ItemDefinition
{
    /// <summary>The player id of the child of the first egg slot. The next slot's is one lower.</summary>
    public const int FirstChildId = -100;

    [Authored]
    int _childMaxArmAmount = 2;

    [Authored]
    public int level { get; private set; }

    [Authored]
    public int goldConsumption { get; private set; } = 200;

    [Authored]
    public int powerConsumption { get; private set; } = 200;

    [Authored]
    public int fameConsumption { get; private set; } = 200;

    [Authored]
    public SceneObject? Egg { get; private set; }

    [Authored]
    public SceneObject? spawnFX { get; private set; }

    [Authored]
    public PlayableCharacterSO? character { get; private set; }

    /// <summary>
    /// Returns null when there is no template or the copy has no Egg component. The receiver of
    /// "SetEgg" is found by name, so renaming it means changing this string too.
    /// </summary>
    public virtual Egg? Spawn(Vector2 position)
    {
        var egg = Egg?.Copy(position, 0);
        egg?.SetActive(true);
        egg?.SendMessage("SetEgg", this);
        return egg?.Get<Egg>();
    }

    public virtual SceneObject? SpawnCharacter(Vector2 position, int childId)
    {
        if (character == null)
            return null;
        // Slot 0 gets id -100 and slot 1 gets -101. Staying negative keeps children out of
        // handlers that require an id of at least 0, such as the chest's.
        var body = character.Init(position, FirstChildId - childId, false, true);
        body.Name = character.Name;
        return body;
    }

    /// <summary>
    /// Clears the builder first, unlike the bone texts, so earlier content is lost.
    /// </summary>
    public string PrintEggInfo(StringBuilder sb, CollectibleItemInfoStrings itemStrings) =>
        sb.Clear()
            .Line(itemStrings.GetBoneLevelString(), level)
            .PriceLine(itemStrings.GetBoneGoldConsumptionString(), goldConsumption)
            .PriceLine(itemStrings.GetBonePowerConsumptionString(), powerConsumption)
            .PriceLine(itemStrings.GetBoneFameConsumptionString(), fameConsumption)
            .Line(itemStrings.GetChildMaxArmAmountString(), _childMaxArmAmount)
            .Append('\n')
            .Append(itemStrings.GetChildMaxLegAmountString())
            .ToString();
}
