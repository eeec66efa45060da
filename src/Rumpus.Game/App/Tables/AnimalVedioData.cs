/*
 * Builds, for each animal type, a numbered set of spoken lines that pairs a sound clip name with
 * its subtitle. InitAnimalVedioData fills the caller's table by calling SetAnimalVedio for each
 * type, and that picks the clip prefix and subtitles and lets Lines number them. Nothing is cached
 * here, so each call makes new dictionaries that the caller may change freely.
 */
namespace Rumpus.Rules;

/// <summary>What each animal says when it is tapped in the line-up.</summary>
public static class AnimalVedioData
{
    /// <param name="AnimalVedioPath">The clip's name under "sound/".</param>
    /// <param name="AnimalVedioWord">The subtitle.</param>
    public sealed record AnimalVedio(string AnimalVedioPath, string AnimalVedioWord);

    /// <summary>Stores the lines of the first <paramref name="AnimalLength"/> animal types, replacing earlier ones.</summary>
    public static void InitAnimalVedioData(int AnimalLength, Dictionary<int, Dictionary<int, AnimalVedio>> table)
    {
        // A length of zero stores nothing, and entries at or above the length are left alone.
        // Lines exist for types 0 to 9, so a length of 12 would store empty sets for 10 and 11.
        for (var type = 0; type < AnimalLength; type++)
        {
            table[type] = SetAnimalVedio(type);
        }
    }

    /// <summary>A new set of one animal's lines, numbered from 0; empty for an unknown type.</summary>
    public static Dictionary<int, AnimalVedio> SetAnimalVedio(int type) => type switch
    {
        0 => Lines(
            "elephant",
            "成年象是不能跳的,这是家族遗传,绝对不是我胖",
            "要适当吃一点才有力气减肥嘛~",
            "勇敢象象,害怕蜜蜂!"),
        1 => Lines(
            "Tortoise",
            "关于明天的事,我们后天就知道了",
            "活得久你就有机会",
            "慢慢来会比较快",
            "听君一席话,省我十本书"),
        2 => Lines(
            "flamingo",
            "今天不太想说话呢",
            "吵架后总觉得没发挥好",
            "我太难了,我上辈子肯定是道数学题"),
        3 => Lines(
            "orstrich",
            "昨天的放鸽子大赛....只有我一个人去了....",
            "我就见不得谁比我快",
            "今日的风儿甚是喧嚣,但我还是飞不起来",
            "看啥看?没见过靓仔嘛?",
            "我只是单纯吃点沙子,为什么说我怂!"),
        4 => Lines(
            "Panda",
            "你吃饭没有?",
            "知识改变命运,肚子里没点墨水,是生不出熊猫的",
            "欢迎大家来四川耍起",
            "不要问我是熊还是猫,我是国宝,国宝~"),
        5 => Lines(
            "alpaca",
            "你再摸?你再摸?tui~",
            "可恶的两脚兽,居然叫我***",
            "脾气不好,你不要戳我哦~",
            "我这么优秀的物种,为什么和骆驼是亲戚!",
            "什么?想撸羊毛!你有没有搞清楚,我可是神兽!"),
        6 => Lines(
            "kaola",
            "没有什么困难是克服不了我的",
            "心情不好睡大觉",
            "一觉醒来,天都黑了"),
        7 => Lines(
            "reubdeer",
            "哎呀妈呀,不是往这走啊?",
            "世界上本没有路,吃着吃着就有了!",
            "世界上本来有鹿,走着走着就丢了",
            "我没有迷路啊,我就是随便溜达溜达~"),
        8 => Lines(
            "Tiger",
            "小脑斧有什么坏心思呢",
            "嗷呜~",
            "别搞！本王发型都乱了"),
        9 => Lines(
            "Pigeon",
            "一定要相信我，鸽鸽怎么会骗过你呢",
            "可靠!",
            "我是个鸽手，么得感情"),
        _ => [],
    };

    /// <summary>
    /// The position of a subtitle decides its clip: "elephant" with three subtitles gives
    /// elephant0, elephant1 and elephant2, under keys 0, 1 and 2. Reordering or inserting a
    /// subtitle therefore pairs the later ones with other clips, and the prefix must keep the
    /// spelling of the clip names.
    /// </summary>
    private static Dictionary<int, AnimalVedio> Lines(string clipPrefix, params string[] subtitles) =>
        subtitles.Index().ToDictionary(line => line.Index, line => new AnimalVedio(clipPrefix + line.Index, line.Item));
}
