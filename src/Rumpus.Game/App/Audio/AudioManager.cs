namespace Rumpus.Rules;

/// <summary>Music and sounds by name, and the player's three stored switches.</summary>
public sealed class AudioManager
{
    public const string Folder = "sound/";
    public const string LobbyMusic = "BGM";

    public static AudioManager Instance => Runtime.Current.Get<AudioManager>();

    public bool isOpenShake { get; private set; } = true;

    public bool isOpenMusic { get; private set; } = true;

    public bool isOpenSound { get; private set; } = true;

    /// <summary>The root component's players, handed over at its start.</summary>
    public AudioSource? MusicPlayer { get; private set; }

    public List<AudioSource>? SoundPlayerList { get; private set; }

    /// <summary>A further list of players, which nothing fills.</summary>
    public List<AudioSource>? DanqiPitchPlayerList { get; private set; }

    // By clip name, not by path; music and sounds share it.
    private Dictionary<string, AudioClip> AudioSoundClipDictionary { get; } = [];

    public void LoadAudioSource(Game game)
    {
        isOpenShake = IsStoredOn(nameof(isOpenShake));
        isOpenMusic = IsStoredOn(nameof(isOpenMusic));
        isOpenSound = IsStoredOn(nameof(isOpenSound));
        MusicPlayer = game.MusicPlayer;
        SoundPlayerList = game.SoundPlayerList;
        PlayMusic(LobbyMusic);
    }

    public void PlayMusic(string name)
    {
        // As with sounds: with no players handed over, the music would throw.
        if (isOpenMusic && FindClip(name) is { } clip && MusicPlayer is not null)
        {
            MusicPlayer.Clip = clip;
            MusicPlayer.Loop = true;
            MusicPlayer.Play();
        }
    }

    /// <summary>Plays on the first idle player; with none idle, the sound is dropped.</summary>
    public void PlaySound(string name) => PlayOnIdlePlayer(name);

    public void PlaySound(string name, AudioSource source)
    {
        if (isOpenSound && FindClip(name) is { } clip)
        {
            source.PlayOnce(clip);
        }
    }

    /// <summary>Plays a voice line and tells the room panel. Returns its seconds, or 0 if sound is off.</summary>
    public float PlayAnimalSound(string name)
    {
        if (PlayOnIdlePlayer(name) is not { } clip)
        {
            return 0;
        }

        Runtime.Current.Find<RoomManager>()?.Panel_PatchRoom?.AnimalVedioPlay(clip.Length);
        return clip.Length;
    }

    public void SetMusic(bool on)
    {
        isOpenMusic = Store(nameof(isOpenMusic), on);
        if (on)
        {
            PlayMusic(LobbyMusic);
        }
        else
        {
            MusicPlayer?.Stop();
        }
    }

    public void SetSound(bool on) => isOpenSound = Store(nameof(isOpenSound), on);

    public void SetShake(bool on) => isOpenShake = Store(nameof(isOpenShake), on);

    private static bool IsStoredOn(string key) => Settings.GetInt(key, 1) != 0;

    private static bool Store(string key, bool on)
    {
        Settings.SetInt(key, on ? 1 : 0);
        return on;
    }

    private AudioClip? PlayOnIdlePlayer(string name)
    {
        var clip = isOpenSound ? FindClip(name) : null;
        // The offline match's root hands over no players, and its first hunt's sound would throw.
        if (clip is not null && SoundPlayerList?.Find(static player => !player.IsPlaying) is { } idle)
        {
            idle.Clip = clip;
            idle.PlayOnce(clip);
        }

        return clip;
    }

    private AudioClip? FindClip(string name)
    {
        if (AudioSoundClipDictionary.TryGetValue(name, out var clip))
        {
            return clip;
        }

        clip = Assets.Catalog.Find<AudioClip>(Folder + name);
        if (clip is null)
        {
            Log.Error("没有音效：" + Folder + name);
            return null;
        }

        return AudioSoundClipDictionary[name] = clip;
    }
}
