namespace Rumpus.Rules;

/// <summary>Something from outside lacks a member that is needed, or holds one that cannot be read.</summary>
/// <param name="member">The path of the member at fault, when the reader knows it.</param>
public sealed class MalformedMessageException(string message, string? member = null) : Exception(message)
{
    public string? Member { get; } = member;
}
