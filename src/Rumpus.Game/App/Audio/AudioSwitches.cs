namespace Rumpus.Rules;

/// <summary>The switches for music and sound effects. Whenever they appear they show what is stored.</summary>
public sealed class AudioSwitches : Component
{
    public required Toggle Music { get; init; }

    public required Toggle Sound { get; init; }

    protected override void OnCreate()
    {
        Music.Changed += static on => Switch(on, AudioManager.Instance.isOpenMusic, AudioManager.Instance.SetMusic);
        Sound.Changed += static on => Switch(on, AudioManager.Instance.isOpenSound, AudioManager.Instance.SetSound);
    }

    protected override void OnEnable()
    {
        Music.IsOn = AudioManager.Instance.isOpenMusic;
        Sound.IsOn = AudioManager.Instance.isOpenSound;
    }

    // Showing the stored state raises the same event as a click, and must not store it again.
    private static void Switch(bool on, bool stored, Action<bool> store)
    {
        if (on != stored)
        {
            store(on);
        }
    }
}
