namespace Overreach.Game.Ui.Routing;

/// <summary>Writes texts from code, and writes them again whenever the language may have changed.</summary>
public abstract class TranslatedComponent : Component
{
    protected abstract void WriteTexts();

    protected override void OnEnabled()
    {
        Languages.Changed += WriteTexts;
        WriteTexts();
    }

    protected override void OnDisabled() => Languages.Changed -= WriteTexts;
}
