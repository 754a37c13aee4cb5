/*
 * Holds the outline, glow and flash settings of a picture, to be set through the fields or by
 * property name. Renderer.Material goes through OwnedBy, which copies a shared material the first
 * time and returns that copy afterwards. The setters change the instance in place, so a change to
 * a shared one shows wherever it is used.
 */
namespace Overreach.Engine.Drawing;

/// <summary>The names by which a material's properties are set.</summary>
public static class MaterialProperty
{
    public const string OuterOutlineColor = "_OuterOutlineColor";
    public const string SineGlowColor = "_SineGlowColor";
    public const string InnerOutlineWidth = "_InnerOutlineWidth";
    public const string OuterOutlineWidth = "_OuterOutlineWidth";
    public const string Hit = "_Hit";
    public const string Unusable = "_Unusable";
}

/// <summary>
/// The outlines, glow and flashes laid over a picture. Widths are fractions of 200 screen points: 0.015 is a line of three.
/// </summary>
public sealed class Material : DataAsset
{
    public Color OuterOutlineColor = Color.White;
    public float OuterOutlineWidth;
    public Color InnerOutlineColor = Color.White;
    public float InnerOutlineWidth;
    public Color SineGlowColor;
    public float Hit;
    public float Unusable;

    /// <summary>
    /// Null unless OwnedBy made the material, so one that was made otherwise is copied before an
    /// owner gets it.
    /// </summary>
    Entity? _owner;

    /// <summary>A material that only <paramref name="owner"/> uses: the given one if it already is, else a copy of it.</summary>
    public static Material OwnedBy(Entity owner, Material? material)
    {
        // With nothing to copy, the owner starts from the field defaults: white outlines of zero
        // width.
        if (material is null)
            return new Material { _owner = owner };
        if (ReferenceEquals(material._owner, owner))
            return material;
        // Only the fields named here carry over, so a new setting must be added to this list or it
        // falls back to its default in each copy.
        return new Material
        {
            _owner = owner,
            OuterOutlineColor = material.OuterOutlineColor,
            OuterOutlineWidth = material.OuterOutlineWidth,
            InnerOutlineColor = material.InnerOutlineColor,
            InnerOutlineWidth = material.InnerOutlineWidth,
            SineGlowColor = material.SineGlowColor,
            Hit = material.Hit,
            Unusable = material.Unusable,
        };
    }

    /// <summary>
    /// Names are matched exactly, case included. An unknown one, or that of a number, throws and
    /// leaves the material as it was.
    /// </summary>
    public void SetColor(string property, Color color)
    {
        switch (property)
        {
            case MaterialProperty.OuterOutlineColor:
                OuterOutlineColor = color;
                break;
            case MaterialProperty.SineGlowColor:
                SineGlowColor = color;
                break;
            default:
                throw new ArgumentException($"A material has no colour \"{property}\".", nameof(property));
        }
    }

    public void SetNumber(string property, float value)
    {
        switch (property)
        {
            case MaterialProperty.InnerOutlineWidth:
                InnerOutlineWidth = value;
                break;
            case MaterialProperty.OuterOutlineWidth:
                OuterOutlineWidth = value;
                break;
            case MaterialProperty.Hit:
                Hit = value;
                break;
            case MaterialProperty.Unusable:
                Unusable = value;
                break;
            default:
                throw new ArgumentException($"A material has no number \"{property}\".", nameof(property));
        }
    }
}
