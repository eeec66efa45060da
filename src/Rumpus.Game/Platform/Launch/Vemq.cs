using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Rumpus.Rules;

/// <summary>The bridge to whatever launched the game. Without a host there is no record, and nothing is asked of one.</summary>
public sealed class Vemq
{
    private static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new NumberAsText() },
    };

    public static Vemq Inst => Runtime.Current.Get<Vemq>();

    /// <summary>The launch record; until one has been read, the presets without members.</summary>
    public UserLoginRet userLoginRet { get; private set; } = new UserLoginRet().ApplyPresets(GameClient.Options.Services);

    /// <summary>Whether a host's record has been read.</summary>
    public bool isPatse { get; private set; }

    private static bool HasHost => GameClient.Options.LaunchRecord is not null;

    public static string ToJson(object value) => JsonSerializer.Serialize(value, Json);

    public static T Parse<T>(string text) => JsonSerializer.Deserialize<T>(text, Json) ?? throw new JsonException($"No {typeof(T).Name}.");

    public void Init()
    {
    }

    /// <summary>Reads the host's record, if there is one.</summary>
    /// <exception cref="MalformedMessageException">The record is bad; nothing has changed.</exception>
    public void InitUserInfo()
    {
        isPatse = false;
        if (getCGExtraInfo() is { Length: > 0 } text)
        {
            userLoginRet = UserLoginRet.Read(text, GameClient.Options.Services);
            isPatse = true;
        }
    }

    public string? getCGExtraInfo() => GameClient.Options.LaunchRecord;

    /// <summary>A desktop host's login is the launch record itself.</summary>
    public string? getLoginRecord() => GameClient.Options.LaunchRecord;

    /// <summary>A desktop host shares the game's clipboard.</summary>
    public void copyTextToClipboard(string text)
    {
        if (HasHost)
        {
            Input.Clipboard.Text = text;
        }
    }

    public string? getTextFromClipboard() => HasHost ? Input.Clipboard.Text : null;

    private sealed class NumberAsText : JsonConverter<string>
    {
        public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number ? JsonElement.ParseValue(ref reader).GetRawText() : reader.GetString();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);
    }
}
