/*
 * Holds the callback registered last and invokes it during StartupWithTapTap itself, on the
 * caller's thread, with the configured code; without a callback, or after Exit, startup does
 * nothing.
 */
using Overreach.Game.Session.Stores;

namespace Overreach.Desktop.Stores;

/// <summary>Gives every player the verdict that the settings name.</summary>
sealed class LocalAntiAddiction(StandInAnswers answers) : IAntiAddictionService
{
    Action<int, string>? _callback;

    public void Init(AntiAddictionConfig config) => LocalStores.Note("anti-addiction Init");

    public void SetAntiAddictionCallback(Action<int, string> callback) => _callback = callback;

    public void StartupWithTapTap(string openid) => _callback?.Invoke(answers.AntiAddictionCode, "");

    public void Exit()
    {
        _callback = null;
        LocalStores.Note(nameof(Exit));
    }
}
