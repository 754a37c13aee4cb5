/*
 * Sends moves and confirmation either to the category toggles or to the grid, as _categoryFocus
 * says. Clicks on a toggle and steps by key both end in ChooseCategory, which switches the
 * toggles, brings the focus up to them and shows the items. OnDownward hands the focus to the
 * grid, and OnUpward takes it back from whichever row it is in.
 */
namespace Overreach.Game.Ui.Inventory;

// The focus of keys and pad, which is either on the toggles or down in the grid.
public sealed partial class InventoryMenuController
{
    const string ToggleMarker = "Background/Checkmark/Focus";

    bool _categoryFocus = true;
    int _categoryId = None;

    public void OnToggleInventoryCategory(Toggle toggle)
    {
        // ChooseCategory sets _categoryId before it switches a toggle on, so a call raised by that
        // switch stops here instead of choosing again.
        if (toggle.IsOn && toggle.Transform.SiblingIndex != _categoryId)
            ChooseCategory(toggle.Transform.SiblingIndex);
    }

    public void CategoryNext() => ChooseCategory(_categoryId + 1);

    public void CategoryPrev() => ChooseCategory(_categoryId - 1);

    public void ItemNext() => _itemListController?.Next();

    public void ItemPrev() => _itemListController?.Prev();

    public void OnMoveRight()
    {
        if (_categoryFocus)
            CategoryNext();
        else
            ItemNext();
    }

    public void OnMoveLeft()
    {
        if (_categoryFocus)
            CategoryPrev();
        else
            ItemPrev();
    }

    public void OnDownward()
    {
        if (!_categoryFocus)
            _itemListController?.NextRow();
        // Down into an empty grid would leave the focus nowhere to be seen.
        else if (_itemListController is { Cells.Count: > 0 } grid)
        {
            FocusToggles(false);
            grid.TakeFocus();
        }
    }

    public void OnUpward()
    {
        if (_categoryFocus)
            return;
        FocusToggles(true);
        _itemListController?.ResetFocus();
    }

    public void OnConfirmEnd()
    {
        // An open tutorial takes the confirmation first, so the cell behind it is not clicked.
        if (Tutorials is { SceneObject.ActiveSelf: true })
            DismissTutorial();
        else if (!_categoryFocus)
            _itemListController?.OnSelectItem();
    }

    public void OnPause() => Close();

    /// <summary>
    /// Null outside the row of toggles, which is why a step past either end changes nothing.
    /// </summary>
    Toggle? ToggleOf(int category) =>
        category >= 0 && category < _categories.Transform.ChildCount
            ? _categories.Transform.GetChild(category).SceneObject.Get<Toggle>()
            : null;

    void ChooseCategory(int category)
    {
        if (ToggleOf(category) is not { } toggle)
            return;
        // Looked up before _categoryId changes, or the old toggle could not be found and switched
        // off.
        var before = ToggleOf(_categoryId);
        _categoryId = category;
        before?.IsOn = false;
        toggle.IsOn = true;
        (eventSystem ?? UiEventSystem.Current)?.Select(toggle.SceneObject);
        FocusToggles(true);
        ShowInventoryItems(category);
    }

    void FocusToggles(bool focused)
    {
        _categoryFocus = focused;
        ToggleOf(_categoryId)?.Transform.SetChildActive(ToggleMarker, focused);
    }
}
