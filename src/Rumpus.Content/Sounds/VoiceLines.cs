/*
 * Turns written lines into babbled speech clips. Clips goes through the animals in type order,
 * fetches each one's subtitle table and has that animal's voice say every line under the table's
 * own path; then the guide's voice says the script, numbered from 1. SoundLibrary enumerates the
 * result with the other clips. Voices differ only in their settings, so a new character needs
 * another BabbleVoice and no new code.
 */
namespace Rumpus.Content;

/// <summary>Everything that is spoken: the animals' lines, made from their subtitles, and the tutorial's guide.</summary>
internal static class VoiceLines
{
    private static readonly BabbleVoice Elephant = new(128, 0.17f, 0.82f) { Melody = 1.2f, Vibrato = (5, 0.015f) };
    private static readonly BabbleVoice Tortoise = new(104, 0.26f, 0.92f) { Melody = 0.6f, Breath = 0.25f, Vibrato = (7.5f, 0.045f) };
    private static readonly BabbleVoice Flamingo = new(390, 0.15f, 1.25f) { Melody = 1.4f, Vibrato = (6.5f, 0.02f) };
    private static readonly BabbleVoice Ostrich = new(255, 0.115f, 1.35f) { Wave = Waveform.Square, Melody = 1.6f, Flutter = (70, 0.35f) };
    private static readonly BabbleVoice Panda = new(175, 0.165f, 0.98f) { Wave = Waveform.Square, Melody = 0.9f };
    private static readonly BabbleVoice Alpaca = new(310, 0.145f, 1.18f) { Vibrato = (14, 0.04f), Flutter = (14, 0.65f) };
    private static readonly BabbleVoice Koala = new(285, 0.27f, 1.1f) { Wave = Waveform.Triangle, Melody = 0.5f, Breath = 0.2f };
    private static readonly BabbleVoice Deer = new(205, 0.135f, 1.08f) { Melody = 1.5f };
    private static readonly BabbleVoice Tiger = new(150, 0.175f, 1.05f) { Melody = 1.3f, Breath = 0.3f, Flutter = (34, 0.8f) };
    private static readonly BabbleVoice Pigeon = new(350, 0.14f, 0.8f) { Wave = Waveform.Triangle, Melody = 0.8f, Flutter = (24, 0.7f) };
    private static readonly BabbleVoice Guide = new(300, 0.135f, 1.2f) { Breath = 0.1f };

    /// <summary>
    /// The position is the animal type handed to AnimalVedioData: 0 is the elephant, 9 the pigeon.
    /// Reordering gives animals each other's voices. Static fields are set from top to bottom, so
    /// this array must stay below the voices it collects.
    /// </summary>
    private static readonly BabbleVoice[] ByAnimalType = [Elephant, Tortoise, Flamingo, Ostrich, Panda, Alpaca, Koala, Deer, Tiger, Pigeon];

    // "guide1" onwards. The first two must be over within 3 s, when the next one starts.
    private static readonly string[] GuideScript =
    [
        "欢迎来到训练基地！",
        "先挑一只喜欢的小动物吧~",
        "选好道具，就点准备！",
        "推动摇杆，走到发光的地方。",
        "按下攻击，给羊驼来一下！",
        "地上有武器，快捡起来！",
        "瞄准羊驼，松手发射！",
        "干得漂亮！再试试别的武器吧~",
        "接下来，想学哪种玩法呢？",
        "快去捡果子，捡得越多分越高！",
        "攻击别人，就能抢走他的果子！",
        "猎人来了！快躲进草丛！",
        "草丛装不下太多人，要小心哦~",
        "小心激光！走到对面去。",
        "炸弹来了！快传给别人！",
        "来不及了，炸弹要爆炸啦！",
        "记住，别让炸弹留在自己手上~",
    ];

    /// <summary>
    /// An iterator: nothing is fetched or said until the caller enumerates it.
    /// </summary>
    public static IEnumerable<AudioClip> Clips()
    {
        foreach (var (type, voice) in ByAnimalType.Index())
        {
            foreach (var line in AnimalVedioData.SetAnimalVedio(type).Values)
            {
                // The path becomes the clip's name and the words shape its sound, so a changed
                // subtitle changes what is heard.
                yield return voice.Say(line.AnimalVedioPath, line.AnimalVedioWord);
            }
        }

        foreach (var (index, text) in GuideScript.Index())
        {
            // Index 3 becomes "guide4". A line inserted in mid-script renumbers those after it,
            // and the lists in SoundNames must follow.
            yield return Guide.Say($"guide{index + 1}", text);
        }
    }
}
