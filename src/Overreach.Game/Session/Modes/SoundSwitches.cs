namespace Overreach.Game.Session.Modes;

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
        if (SaveStore.HasInt($"{Track}"))
            Get<Toggle>()?.IsOn = SaveStore.GetInt($"{Track}") == 1;
    }
}

/// <summary>Puts music and effects back as the player last left them.</summary>
public sealed class SoundSettings : Component
{
    protected override void OnStart()
    {
        Restore(SoundTrack.Music);
        Restore(SoundTrack.Sfx);
    }

    static void Restore(SoundTrack track)
    {
        if (SaveStore.HasInt($"{track}"))
            SoundManager.SetTrackVolume(track, SaveStore.GetInt($"{track}") == 1 ? 1 : 0);
    }
}
