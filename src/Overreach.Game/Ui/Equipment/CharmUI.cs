using Overreach.Game.Ui.DragAndDrop;

namespace Overreach.Game.Ui.Equipment;

/// <summary>An item's icon in a slot, outlined in the colours of the enemy that dropped it.</summary>
public sealed class CharmUI : Draggable, IToolTip
{
    const float QuarterTurn = 90;

    /// <summary>The object's own when left out.</summary>
    public Image? image;

    public int stratum { get; set; }
    public int level { get; set; }
    public float weightGold { get; set; }
    public float weightPower { get; set; }
    public float weightFame { get; set; }

    public override void UpdateObject()
    {
        image ??= Get<Image>();
        if (image != null && obj is WeaponSO or BoneSO or WornItem)
            (image.Sprite, image.Color) = (CardParts.FaceOf(obj)?.Icon, Color.White);
        image?.Transform.LocalRotation = TurnAlongLimb(obj);
        new EnemyTier(stratum, level, weightGold, weightPower, weightFame).Tint(image);
        SceneObject.SetActive(obj != null);
    }

    public string getToolTipMessage() => obj is WeaponSO or BoneSO ? CardParts.FaceOf(obj)?.Name ?? "" : "";

    /// <summary>A limb is a row that runs to the right, while bones are drawn pointing down and gloves pointing up.</summary>
    static float TurnAlongLimb(Entity? item) =>
        item switch
        {
            BoneSO => QuarterTurn,
            WeaponSO { charmType: CharmType.Gloves } => -QuarterTurn,
            _ => 0,
        };
}
