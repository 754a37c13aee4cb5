using System.Text;

namespace Overreach.Game.Ui.Cards;

/// <summary>What all cards and lists of cards have in common. A card may leave out any of its children.</summary>
public static class CardParts
{
    public const string Title = "Text/Title";
    public const string Description = "Text/Description";
    public const string Stratum = "Text/Stratum";
    public const string Level = "Text/Level";
    public const string Focus = "Focus";

    const string IconPath = "Icon/Image";

    public static T? Child<T>(this Component card, string path)
        where T : Component => card.SceneObject.Child<T>(path);

    public static Image? Icon(this Component card) => card.Child<Image>(IconPath);

    public static void Write(this Component card, string path, string? text) =>
        card.Child<Label>(path)?.Text = text?.TrimEnd('\n') ?? "";

    /// <summary>Writes a number that has a caption or a frame, which shows only when there is a number.</summary>
    public static void WriteBadge(this Component card, string path, int? number)
    {
        card.Write(path, $"{number}");
        card.Transform.SetChildActive(path, number != null);
    }

    public static void ShowFocus(this Component card, bool focused) => card.Transform.SetChildActive(Focus, focused);

    /// <summary>Puts a definition's name and icon on a card.</summary>
    public static void ShowFace(this Component card, DataAsset? item, string titlePath = Title)
    {
        if (FaceOf(item) is not var (name, icon))
            return;
        card.Write(titlePath, name);
        card.Icon()?.Sprite = icon;
    }

    public static (string? Name, Sprite? Icon)? FaceOf(Entity? item) =>
        item switch
        {
            WeaponSO weapon => (weapon.Name, weapon.icon),
            SkillSO skill => (skill.Name, skill.icon),
            PlayableCharacterSO boss => (boss.Name, boss.Sprite),
            ItemDefinition other => (other.Name, other.icon),
            _ => null,
        };

    /// <summary>The text of a helmet, armour, wings or egg; none for anything else.</summary>
    public static string? Describe(this CollectibleItemInfoStrings strings, DataAsset? item, StringBuilder text) =>
        item switch
        {
            HelmetSO helmet => helmet.PrintHelmetInfo(text, strings),
            ClothSO cloth => cloth.PrintClothInfo(text, strings),
            WingsSO wings => wings.PrintWingsInfo(text, strings),
            EggSO egg => egg.PrintEggInfo(text, strings),
            _ => null,
        };

    /// <summary>Says which limb wears a weapon, and how many bones that limb has.</summary>
    public static StringBuilder LimbLines(
        this StringBuilder text,
        CollectibleItemInfoStrings strings,
        WeaponController holder
    ) =>
        text.Append(strings.GetBodyPartString())
            .Append(strings.GetWeaponBodyPartString(holder.partId - (int)CharmPart.ArmRight))
            .Append('\n')
            .Line(strings.GetBoneCountString(), holder.Bones?.Count ?? 0);

    /// <summary>Makes a card from the template at a resource path.</summary>
    public static T AddCard<T>(this Transform parent, string templatePath)
        where T : Component => parent.AddCard<T>(Resources.Load<SceneObject>(templatePath));

    public static T AddCard<T>(this Transform parent, SceneObject? template)
        where T : Component =>
        template?.Copy(parent).Get<T>()
        ?? throw new InvalidOperationException($"{parent.SceneObject} has no template with a {typeof(T).Name}");

    /// <summary>Destroys children, hiding them first: they linger until the frame ends, beside their successors.</summary>
    public static void DiscardChildren(this Transform parent, int keep = 0)
    {
        for (int i = parent.ChildCount - 1; i >= keep; i--)
        {
            var child = parent.GetChild(i).SceneObject;
            child.SetActive(false);
            child.Destroy();
        }
    }
}
