namespace Rumpus.Rules;

/// <summary>Something from outside lacks a member that is needed, or holds one that cannot be read.</summary>
public sealed class MalformedMessageException(string message) : Exception(message);
