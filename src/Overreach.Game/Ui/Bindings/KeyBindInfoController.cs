namespace Overreach.Game.Ui.Bindings;

/// <summary>One binding's row: what it does, and a button that shows its control and rebinds it. Nothing is saved.</summary>
public sealed class KeyBindInfoController : TranslatedComponent
{
    Binding? _inputBinding;
    UiEventSystem? _eventSystem;
    string _purpose = "";

    public Button Button { get; private set; } = null!;

    public bool IsWaiting { get; private set; }

    public void Init(Binding binding, ActionDefinition action, bool isComposite, UiEventSystem? eventSystem)
    {
        (_inputBinding, _eventSystem) = (binding, eventSystem);
        _purpose = isComposite ? binding.Name : action.Name;
        Button = SceneObject.Child<Button>("Button") ?? throw new InvalidOperationException($"{this} has no button");
        Button.OnClick.Add(OnClick);
        WriteTexts();
    }

    public void OnClick()
    {
        if (_inputBinding == null || IsWaiting)
            return;
        GetInParent<KeyBindActionController>()?.FocusRow(this);
        Rebinding.Begin(_inputBinding, this, OnRebound);
        SetWaiting(true);
    }

    public void SetSelected() => (_eventSystem ?? UiEventSystem.Current)?.Select(Button.SceneObject);

    protected override void WriteTexts()
    {
        if (_inputBinding == null)
            return;
        SceneObject.Child<Label>("Description")?.Text = KeyNames.Of(_purpose);
        Button.SceneObject.Child<Label>("Text")?.Text = IsWaiting ? KeyNames.Waiting : KeyNames.Of(_inputBinding);
    }

    // The pointer can leave the screen while a row waits. A key pressed somewhere else must not be taken for it.
    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (!IsWaiting)
            return;
        Rebinding.Cancel(this);
        SetWaiting(false);
    }

    void OnRebound()
    {
        SetWaiting(false);
        SetSelected();
    }

    void SetWaiting(bool waiting)
    {
        IsWaiting = waiting;
        Button.Interactable = !waiting;
        WriteTexts();
    }
}
