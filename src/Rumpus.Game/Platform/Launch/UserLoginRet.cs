using System.Globalization;
using System.Text.Json;

namespace Rumpus.Rules;

/// <summary>The record with which a host launches the game into a room.</summary>
public sealed class UserLoginRet
{
    private const int TutorialMode = 1000;

    public string? gameid { get; set; }

    public string? cmd { get; set; }

    /// <summary>The account to log in with.</summary>
    public string? openid { get; set; }

    public string? authcode { get; set; }

    public string? roomid { get; set; }

    /// <summary>The room type plus one, or 1000 for the tutorial.</summary>
    public string? mode { get; set; }

    public string? map { get; set; } = "0";

    public string? roundid { get; set; }

    /// <summary>Null unless a host launched the game.</summary>
    public Member[]? member { get; set; }

    internal int RoomNumber => Number(nameof(roomid), roomid);

    internal bool IsTutorial => Number(nameof(mode), mode) == TutorialMode;

    internal string RoomType => IsTutorial ? RoomTypes.Tutorial : $"{Number(nameof(mode), mode) - 1}";

    /// <summary>Reads and checks a record, and fills in the presets.</summary>
    /// <exception cref="MalformedMessageException">Its message names the member that is wrong.</exception>
    public static UserLoginRet Read(string text, ServiceSettings presets)
    {
        UserLoginRet record;
        try
        {
            record = Vemq.Parse<UserLoginRet>(text);
        }
        catch (JsonException error)
        {
            throw error.Path is ['$', '.', .. var path]
                ? new MalformedMessageException($"\"{path}\" cannot be read", path)
                : new MalformedMessageException("it is not a JSON object");
        }

        record.ApplyPresets(presets);
        record.Check();
        return record;
    }

    /// <summary>The record that a host would send for one person and some robots (a tutorial has one). It gives no roles.</summary>
    public static UserLoginRet ForPlay(string roomType, string account, string nick, int roomNumber, int robots)
    {
        var isTutorial = roomType == RoomTypes.Tutorial;
        string[] robotNames = ["团团", "圆圆", "豆豆", "球球", "果果", "泡泡", "糖糖"];
        return new UserLoginRet
        {
            openid = account,
            roomid = roomNumber.ToString(CultureInfo.InvariantCulture),
            mode = $"{(isTutorial ? TutorialMode : Number(nameof(roomType), roomType) + 1)}",
            member =
            [
                new Member { openid = account, nick = nick },
                .. robotNames.Take(isTutorial ? 1 : robots)
                    .Select((name, i) => new Member { openid = $"robot{i}", nick = name, bot = Member.RobotMark }),
            ],
        };
    }

    /// <summary>The place in the member list of an account, or -1.</summary>
    public int IndexOfMember(string openId) => Array.FindIndex(member ?? [], entry => entry.openid == openId);

    public Member? FindMember(string openId) => member?.ElementAtOrDefault(IndexOfMember(openId));

    internal UserLoginRet ApplyPresets(ServiceSettings presets)
    {
        openid ??= presets.PresetAccount;
        roomid ??= presets.PresetRoom.ToString(CultureInfo.InvariantCulture);
        return this;
    }

    private static int Number(string name, string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new MalformedMessageException($"\"{name}\" must be a whole number", name);

    private void Check()
    {
        Number(nameof(roomid), roomid);
        if (SceneIndex.Of(RoomType) is null)
        {
            throw new MalformedMessageException($"\"{nameof(mode)}\" must be 1 to 4, or {TutorialMode}", nameof(mode));
        }

        if (string.IsNullOrWhiteSpace(openid))
        {
            throw new MalformedMessageException($"\"{nameof(openid)}\" is empty", nameof(openid));
        }

        if (member is not null && Array.Exists(member, static entry => entry is null))
        {
            throw new MalformedMessageException($"\"{nameof(member)}\" has an empty entry", nameof(member));
        }
    }
}
