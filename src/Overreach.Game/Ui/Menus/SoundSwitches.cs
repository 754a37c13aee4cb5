namespace Overreach.Game.Ui.Menus;

/// <summary>A menu toggle that silences one track and remembers it under the track's name.</summary>
public sealed class SoundTrackToggle : Component
{
    public SoundTrack Track;

    public void ToggleVolume(bool toggle)
    {
        SoundManager.SetTrackVolume(Track, toggle ? 1 : 0);
        SaveStore.SetInt($"{Track}", toggle ? 1 : 0);
    }

    protected override void OnCreated()
    {
        if (SoundSettings.SavedOn(Track) is { } on)
            Get<Toggle>()?.IsOn = on;
    }
}

/// <summary>Puts music and effects back as the player last left them.</summary>
public sealed class SoundSettings : Component
{
    /// <summary>Whether the player left the track on, or null if they never touched its toggle.</summary>
    internal static bool? SavedOn(SoundTrack track) =>
        SaveStore.HasInt($"{track}") ? SaveStore.GetInt($"{track}") == 1 : null;

    protected override void OnStart()
    {
        Restore(SoundTrack.Music);
        Restore(SoundTrack.Sfx);
    }

    static void Restore(SoundTrack track)
    {
        if (SavedOn(track) is { } on)
            SoundManager.SetTrackVolume(track, on ? 1 : 0);
    }
}
