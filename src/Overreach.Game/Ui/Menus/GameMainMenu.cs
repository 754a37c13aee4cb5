namespace Overreach.Game.Ui.Menus;

/// <summary>Moves both players' selection up and down the main menu's buttons and switches.</summary>
public sealed class GameMainMenu : Component
{
    [Authored]
    UiEventSystem? _eventSystem_P1,
        _eventSystem_P2;

    List<SceneObject> _buttons = [];
    int _btnId;

    public void OnUpward(UiEventSystem eventSystem) => Highlight(_btnId - 1);

    public void OnDownward(UiEventSystem eventSystem) => Highlight(_btnId + 1);

    public void OnMoveLeft(UiEventSystem eventSystem) => HighlightInRow(_btnId - 1);

    public void OnMoveRight(UiEventSystem eventSystem) => HighlightInRow(_btnId + 1);

    protected override void OnStart() =>
        _buttons = [
            .. SceneObject
                .GetAllInChildren<Selectable>()
                .Where(control => control.TakesSelection)
                .Select(control => control.SceneObject),
        ];

    // The pointer selects too, and the keys go on from where it left off.
    protected override void OnFrame()
    {
        if (_eventSystem_P1?.Selected is { } selected && selected != _buttons.At(_btnId))
            Highlight(_buttons.IndexOf(selected));
    }

    void HighlightInRow(int id)
    {
        var row = _buttons.At(id)?.Transform.Parent;
        if (row?.SceneObject.Get<Row>() != null && row == _buttons[_btnId].Transform.Parent)
            Highlight(id);
    }

    void Highlight(int id)
    {
        if (_buttons.At(id) is not { } button)
            return;
        _btnId = id;
        SelectFor(_eventSystem_P1, button);
        SelectFor(_eventSystem_P2, button);
    }

    /// <summary>A player who is in the list of languages keeps the place there.</summary>
    static void SelectFor(UiEventSystem? player, SceneObject button)
    {
        if (player != null && MenuFocus.Reaches(player, button))
            player.Select(button);
    }
}
