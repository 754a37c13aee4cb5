using Overreach.Engine.Scenes;

namespace Overreach.Engine.Widgets.Pointing;

/// <summary>What the pointer is doing, in screen points.</summary>
/// <param name="Position">Where it is.</param>
/// <param name="PressPosition">Where it last went down.</param>
/// <param name="Delta">How far it moved since it was last heard of.</param>
public readonly record struct PointerInfo(Vector2 Position, Vector2 PressPosition, Vector2 Delta);

/// <summary>Hears the pointer come over and leave its object or anything below it.</summary>
public interface IPointerHover
{
    void OnPointerEnter(PointerInfo pointer);

    void OnPointerExit(PointerInfo pointer);
}

/// <summary>Hears a press that began on its object, and the release wherever that happens.</summary>
public interface IPointerPress
{
    void OnPointerDown(PointerInfo pointer);

    void OnPointerUp(PointerInfo pointer);
}

/// <summary>Hears a press and release on its object with no drag in between.</summary>
public interface IPointerClick
{
    void OnPointerClick(PointerInfo pointer);
}

/// <summary>Hears a press that began on its object being moved.</summary>
public interface IPointerDrag
{
    void OnBeginDrag(PointerInfo pointer) { }

    void OnDrag(PointerInfo pointer);

    void OnEndDrag(PointerInfo pointer) { }
}

/// <summary>Hears the mouse wheel over its object. Notches count upward.</summary>
public interface IPointerWheel
{
    void OnWheel(float notches);
}

/// <summary>An object under a screen point. Of two hits, the one of greater depth is drawn on top.</summary>
public readonly record struct UiHit(SceneObject SceneObject, int Depth);
