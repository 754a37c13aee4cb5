using Overreach.Engine.Audio;
using Overreach.Engine.Scenes;
using Overreach.Engine.Widgets.Pointing;
using Overreach.Engine.Widgets.Selection;

namespace Overreach.Engine.Widgets.Controls;

/// <summary>A control that can be selected, hovered and pressed, and shows each of these.</summary>
public abstract class Selectable : Widget, IPointerHover, IPointerPress, IPointerClick
{
    const float HoverLight = 0.2f;
    const float PressShade = -0.2f;
    const float DisabledShade = -0.35f;

    /// <summary>The image that lights up; the object's own when left out.</summary>
    public Image? Face;

    /// <summary>Shown while some player has the control selected. Leave it out where the screen shows focus itself.</summary>
    public SceneObject? Highlight;

    /// <summary>Off for a control that only the pointer uses, such as the pause button in the middle of play.</summary>
    public bool TakesSelection = true;

    public Sound? PressSound;

    /// <summary>Heard when a selection moves here from somewhere else on show.</summary>
    public Sound? SelectSound;

    [Authored]
    bool _interactable = true;

    bool _isHovered;
    bool _isHeld;
    FrameTaps _taps;

    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            Refresh();
        }
    }

    internal bool CanBeSelected => TakesSelection && Answers;

    bool Answers
    {
        get
        {
            for (var at = Transform; at != null; at = at.Parent)
            {
                if (Canvas.GroupOn(at)?.Interactable == false)
                    return false;
            }
            return _interactable && Enabled && SceneObject.ActiveInHierarchy;
        }
    }

    /// <summary>Does what a click does.</summary>
    public void Press()
    {
        if (Answers)
        {
            Play(PressSound);
            OnPressed();
        }
    }

    /// <summary>
    /// Does what a click does for a player's keys. Within a frame it is pressed as often as the player with the most
    /// taps on it tapped: one player's two taps press it twice, and two players' confirms together press it once.
    /// </summary>
    internal void PressByKeys(int player)
    {
        if (_taps.Presses(player))
            Press();
    }

    void IPointerClick.OnPointerClick(PointerInfo pointer) => Press();

    void IPointerHover.OnPointerEnter(PointerInfo pointer) => Feel(true, _isHeld);

    void IPointerHover.OnPointerExit(PointerInfo pointer) => Feel(false, _isHeld);

    void IPointerPress.OnPointerDown(PointerInfo pointer) => Feel(_isHovered, true);

    void IPointerPress.OnPointerUp(PointerInfo pointer) => Feel(_isHovered, false);

    internal void AnnounceSelection() => Play(SelectSound);

    internal void Refresh()
    {
        var isSelected = UiEventSystem.AnySelects(SceneObject);
        if (Highlight != null)
            Highlight.SetActive(isSelected);
        Face ??= Get<Image>();
        if (Face != null)
            Face.Light =
                !_interactable ? DisabledShade
                : _isHeld && _isHovered ? PressShade
                : _isHovered || isSelected ? HoverLight
                : 0;
    }

    protected abstract void OnPressed();

    protected override void OnEnabled() => Feel(false, false);

    static void Play(Sound? sound)
    {
        if (sound != null)
            SoundManager.Play(sound);
    }

    void Feel(bool isHovered, bool isHeld)
    {
        (_isHovered, _isHeld) = (isHovered, isHeld);
        Refresh();
    }
}
