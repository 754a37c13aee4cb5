using Overreach.Engine.Drawing.Pictures;
using Overreach.Engine.Scenes;
using Overreach.Engine.Widgets.Selection;

namespace Overreach.Engine.Widgets.Controls;

/// <summary>One choice of a dropdown: a picture, a text or both.</summary>
public readonly record struct DropdownOption(Sprite? Image, string Text = "");

/// <summary>
/// A button that opens a list of options. The open list is the root of the player who opened it, so that the screen
/// behind it hears nothing until it closes.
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
    UiEventSystem? _user;
    SceneObject? _usersRoot;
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
        if (_user != null && _user.Root == List)
        {
            _user.Root = _usersRoot;
            _user.Select(SceneObject);
        }
        _user = null;
    }

    internal static Dropdown? OpenFor(UiEventSystem system) =>
        system.Root != null && system.Root.GetInParent<Dropdown>() is { } dropdown && dropdown._user == system
            ? dropdown
            : null;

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
        if ((_user = UiEventSystem.Current) is { } user)
        {
            (_usersRoot, user.Root) = (user.Root, List);
            // An item may hide itself while it is the chosen one.
            user.Select(_items[_value].ActiveSelf ? _items[_value] : _items[0]);
        }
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
