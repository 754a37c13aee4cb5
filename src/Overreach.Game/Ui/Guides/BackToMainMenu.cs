namespace Overreach.Game.Ui.Guides;

/// <summary>The card of the guide who leads back to the main menu.</summary>
public sealed class BackToMainMenu : Component, IPointerHover, IPointerClick
{
    Transform? _tmFocus;

    /// <summary>The mark stays for as long as confirming would choose this card, wherever the pointer goes.</summary>
    bool IsGuideFocused => GetInParent<LevelGuide>() is { IsFocused: true };

    public void Focus(bool focus)
    {
        if (_tmFocus == null)
            return;
        _tmFocus.SceneObject.SetActive(focus);
        SceneObject.SendUpwards(nameof(LevelGuide.OnFocus), focus);
    }

    public void OnClick() => SceneObject.SendUpwards(nameof(LevelGuide.OnSelected));

    public void OnPointerClick(PointerInfo pointer) => OnClick();

    public void OnPointerEnter(PointerInfo pointer) => Focus(true);

    public void OnPointerExit(PointerInfo pointer)
    {
        if (!IsGuideFocused)
            Focus(false);
    }

    protected override void OnStart()
    {
        _tmFocus = Transform.Find("Focus");
        Focus(IsGuideFocused);
    }
}
