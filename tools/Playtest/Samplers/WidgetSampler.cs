namespace Overreach.Playtest.Samplers;

/// <summary>Fills the dropdown beside it with the flags, and opens it for the picture.</summary>
sealed class WidgetSampler : Component
{
    protected override void OnStart()
    {
        var flag = new LocalizedSprite("Flag");
        var dropdown = Get<Dropdown>()!;
        dropdown.SetOptions(Languages.Available.Select(language => new DropdownOption(flag.In(language))), shown: 0);
        dropdown.Press();
    }
}
