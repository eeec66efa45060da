namespace Rumpus.Content;

/// <summary>Every clip of the game. Listing them is cheap: a clip is synthesised when it is first heard.</summary>
public static class SoundLibrary
{
    public static void Register(AssetCatalog catalog)
    {
        foreach (var clip in Clips())
        {
            catalog.Add("sound/" + clip.Name, () => clip);
        }
    }

    private static AudioClip[] Clips() =>
    [
        .. Music.Clips(),
        .. ScreenSounds.Clips(),
        .. SkillSounds.Clips(),
        .. SpecialSkillSounds.Clips(),
        .. ItemSounds.Clips(),
        .. ArenaSounds.Clips(),
        .. VoiceLines.Clips(),
    ];
}
