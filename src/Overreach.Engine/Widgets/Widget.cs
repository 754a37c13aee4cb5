using Overreach.Engine.Drawing;
using Overreach.Engine.Drawing.Batching;
using Overreach.Engine.Scenes;
using Overreach.Engine.Widgets.Layouts;

namespace Overreach.Engine.Widgets;

/// <summary>A component that lives in a <see cref="Widgets.Box"/> on a canvas.</summary>
public abstract class Widget : Component
{
    Box? _box;

    public Box Box => _box ??= Box.Of(SceneObject);
}

/// <summary>A widget that is seen: a picture or a text.</summary>
public abstract class Graphic : Widget, ITinted
{
    [Authored]
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether it catches the pointer. Left out, pictures do and texts do not.</summary>
    public bool BlocksPointer;

    internal abstract void Paint(DrawList list, float alpha);

    private protected static Color Faded(Color color, float alpha) => color with { A = Math.Min(color.A, 1) * alpha };
}

/// <summary>Fades everything at and below its object as one, and can shut it off from the player.</summary>
public sealed class WidgetGroup : Widget, ITinted
{
    public float Alpha = 1;
    public bool Interactable = true;
    public bool BlocksPointer = true;

    // Effects fade a group the way they fade a picture. Only the alpha counts.
    Color ITinted.Color
    {
        get => Color.White with { A = Alpha };
        set => Alpha = value.A;
    }
}

/// <summary>Cuts everything at and below its object to its box, for the eye and for the pointer.</summary>
public sealed class Clip : Widget;
