using Overreach.Engine.Drawing.Pictures;
using Overreach.Engine.Scenes;
using Overreach.Engine.Widgets.Selection;

namespace Overreach.Engine.Widgets.Controls;

/// <summary>One choice of a dropdown: a picture, a text or both.</summary>
public readonly record struct DropdownOption(Sprite? Image, string Text = "");

/// <summary>
/// A button that opens a list of options. The open list becomes the root of the player who opened it, and of everyone
/// who shares that player's root, so that they all steer the list until it closes and gives each their root back.
/// </summary>
public sealed class Dropdown : Button
{
    /// <summary>Shows the chosen option. Like an item, it has the children "Icon" and "Text".</summary>
    public SceneObject Caption = null!;

    /// <summary>The pop-up, inactive while closed.</summary>
    public SceneObject List = null!;

    /// <summary>An inactive toggle inside the list, copied for each option and on for the chosen one.</summary>
    public Toggle Item = null!;

    public Response<int> OnValueChanged = new();

    readonly List<DropdownOption> _options = [];
    readonly List<SceneObject> _items = [];

    // Whoever steers the open list, each with the root to go back to.
    readonly List<(UiEventSystem User, SceneObject? Root)> _users = [];
    int _value;

    public IReadOnlyList<DropdownOption> Options => _options;

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => _value;
        set
        {
            var before = _value;
            Show(value);
            if (_value != before)
                OnValueChanged.Invoke(_value);
        }
    }

    /// <summary>Replaces the options and shows one of them, without announcing a change.</summary>
    public void SetOptions(IEnumerable<DropdownOption> options, int shown)
    {
        _options.Clear();
        _options.AddRange(options);
        Show(shown);
    }

    public void Close()
    {
        List.SetActive(false);
        foreach (var item in _items)
        {
            item.SetActive(false);
            item.Destroy();
        }
        _items.Clear();
        foreach (var (user, root) in _users)
        {
            if (user != null && user.Root == List)
                user.Root = root;
        }
        foreach (var (user, _) in _users)
        {
            if (user != null && user.Root != List)
                user.Select(SceneObject);
        }
        _users.Clear();
    }

    internal static Dropdown? OpenFor(UiEventSystem system) =>
        system.Root != null && system.Root.GetInParent<Dropdown>() is { } dropdown && dropdown.IsSteeredBy(system)
            ? dropdown
            : null;

    bool IsSteeredBy(UiEventSystem system)
    {
        foreach (var (user, _) in _users)
        {
            if (user == system)
                return true;
        }
        return false;
    }

    protected override void OnPressed()
    {
        base.OnPressed();
        if (List.ActiveSelf)
            Close();
        else if (_options.Count > 0)
            Open();
    }

    protected override void OnDisabled()
    {
        if (List.ActiveSelf)
            Close();
    }

    void Open()
    {
        List.SetActive(true);
        for (var i = 0; i < _options.Count; i++)
            _items.Add(MakeItem(i));
        if (UiEventSystem.Current is not { } opener)
            return;
        var shared = opener.Root;
        foreach (var system in UiEventSystem.AllEnabled)
        {
            if (system == opener || (shared != null && system.Root == shared))
                _users.Add((system, system.Root));
        }
        foreach (var (user, _) in _users)
            user.Root = List;
        // An item may hide itself while it is the chosen one.
        opener.Select(_items[_value].ActiveSelf ? _items[_value] : _items[0]);
    }

    SceneObject MakeItem(int index)
    {
        var item = Item.SceneObject.Copy(Item.Transform.Parent);
        Dress(item, _options[index]);
        item.SetActive(true);
        var toggle = item.Get<Toggle>()!;
        toggle.IsOn = index == _value;
        toggle.OnValueChanged.Add(_ =>
        {
            Close();
            Value = index;
        });
        return item;
    }

    void Show(int index)
    {
        _value = Math.Clamp(index, 0, Math.Max(0, _options.Count - 1));
        Dress(Caption, _options.ElementAtOrDefault(_value));
    }

    static void Dress(SceneObject holder, DropdownOption option)
    {
        if (holder.Transform.Find("Icon")?.SceneObject.Get<Image>() is { } icon)
        {
            icon.Sprite = option.Image;
            icon.SceneObject.SetActive(option.Image != null);
        }
        if (holder.Transform.Find("Text")?.SceneObject.Get<Label>() is { } label)
        {
            label.Text = option.Text ?? "";
            label.SceneObject.SetActive(label.Text != "");
        }
    }
}
