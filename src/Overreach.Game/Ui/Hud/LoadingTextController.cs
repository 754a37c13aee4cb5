namespace Overreach.Game.Ui.Hud;

/// <summary>Adds a text to its label, one character a frame, and then starts over.</summary>
public sealed class LoadingTextController : Component
{
    [Authored]
    string _textToAdd = "";

    Label? _textMP;
    int _lastAddedCharacter = -1;
    string[] _steps = [];

    protected override void OnStart()
    {
        _textMP = Get<Label>();
        _steps = [.. Enumerable.Range(0, _textToAdd.Length + 1).Select(added => _textMP?.Text + _textToAdd[..added])];
    }

    protected override void OnFrame()
    {
        _lastAddedCharacter = _lastAddedCharacter + 1 < _textToAdd.Length ? _lastAddedCharacter + 1 : -1;
        _textMP?.Text = _steps[_lastAddedCharacter + 1];
    }
}
