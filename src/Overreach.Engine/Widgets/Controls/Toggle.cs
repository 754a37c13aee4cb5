using Overreach.Engine.Scenes;

namespace Overreach.Engine.Widgets.Controls;

/// <summary>A control that is on or off. Below a <see cref="ToggleGroup"/>, switching it on switches the others off.</summary>
public sealed class Toggle : Selectable
{
    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? Mark;

    public Response<bool> OnValueChanged = new();

    [Authored]
    bool _isOn;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value == _isOn)
                return;
            _isOn = value;
            ShowMark();
            if (value)
                Group?.SwitchOffAllBut(this);
            OnValueChanged.Invoke(value);
        }
    }

    ToggleGroup? Group => Transform.Parent?.SceneObject.Get<ToggleGroup>();

    protected override void OnCreated() => ShowMark();

    // A player cannot leave a group with nothing on; code can.
    protected override void OnPressed() => IsOn = !IsOn || Group != null;

    void ShowMark() => Mark?.SetActive(_isOn);
}

/// <summary>Keeps at most one of the toggles that are its object's children on.</summary>
public sealed class ToggleGroup : Component
{
    internal void SwitchOffAllBut(Toggle chosen)
    {
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.Children[i].SceneObject.Get<Toggle>() is { } other && other != chosen)
                other.IsOn = false;
        }
    }
}
