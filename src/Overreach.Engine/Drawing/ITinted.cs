namespace Overreach.Engine.Drawing;

/// <summary>Something drawn in one colour that effects may tint and fade.</summary>
public interface ITinted
{
    Color Color { get; set; }
}
