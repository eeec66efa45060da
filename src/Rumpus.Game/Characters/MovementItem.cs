using System.Globalization;

namespace Rumpus.Rules;

/// <summary>The five fields that begin every movement item: frame number, position, velocity, state and rotation.</summary>
internal readonly record struct MovementItem(Vector3 Position, Vector3 Velocity, CharacterState State, Quaternion Rotation)
{
    public const int PlayerFields = 5;

    /// <summary>A robot's item goes on with its host's id and its own.</summary>
    public const int RobotFields = 7;

    private const int UsualLength = 128;

    // Far beyond anything in play, and small enough that the physics cannot overflow.
    private const float LargestValue = 10_000;

    /// <summary>Null unless every value is one that a body could have.</summary>
    public static MovementItem? Read(ReadOnlySpan<char> text, ReadOnlySpan<Range> fields) =>
        CharacterManager.GetVec3ByString(text[fields[1]]) is { } position && position.Length() < LargestValue
        && CharacterManager.GetVec3ByString(text[fields[2]]) is { } velocity && velocity.Length() < LargestValue
        && int.TryParse(text[fields[3]], CultureInfo.InvariantCulture, out var state)
        && state is >= (int)CharacterState.Idle and <= (int)CharacterState.Gather
        && CharacterManager.GetVec4ByString(text[fields[4]]) is { } rotation && rotation.Length() is > 0 and < LargestValue
            ? new MovementItem(position, velocity, (CharacterState)state, rotation)
            : null;

    public string Write(int frame) => string.Create(
        CultureInfo.InvariantCulture,
        stackalloc char[UsualLength],
        $"{frame}_{VectorText.Of(Position)}_{VectorText.Of(Velocity)}_{(int)State}_{VectorText.Of(Rotation)}");

    public string Write(int frame, string hostId, string robotId) => string.Create(
        CultureInfo.InvariantCulture,
        stackalloc char[UsualLength],
        $"{frame}_{VectorText.Of(Position)}_{VectorText.Of(Velocity)}_{(int)State}_{VectorText.Of(Rotation)}_{hostId}_{robotId}");
}
