namespace Rumpus.Content;

/// <summary>Two tick boxes, for the music and for the sound effects, on a strip of their own.</summary>
public static class AudioSwitchesWidget
{
    public const string MusicCaption = "音乐";
    public const string SoundCaption = "音效";

    public static SceneObject AddAudioSwitches(this SceneObject parent)
    {
        var strip = parent.AddPill(330, 84, Theme.Cream).Named("AudioSwitches");
        var music = strip.AddToggle(MusicCaption);
        var sound = strip.AddToggle(SoundCaption);
        music.Object.At(Anchor.Left, 95, 0);
        sound.Object.At(Anchor.Left, 245, 0);
        strip.Add(new AudioSwitches { Music = music, Sound = sound });
        return strip;
    }
}
