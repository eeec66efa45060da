namespace Rumpus.Net;

/// <summary>The reply to a request, or the result of matching.</summary>
/// <param name="Code">One of <see cref="ReplyCode"/>.</param>
/// <param name="Msg">The reason for a failure, in words.</param>
public sealed record ResponseEvent(int Code, string Msg = "")
{
    /// <summary>The room that was entered or looked up; null on failure and for the other requests.</summary>
    public RoomInfo? RoomInfo { get; init; }

    /// <summary>One page of the room list.</summary>
    public IReadOnlyList<RoomInfo> RoomList { get; init; } = [];

    /// <summary>The number of rooms on all pages of the room list.</summary>
    public int Total { get; init; }

    public override string ToString() => $"{Code} {Msg}{RoomInfo}";
}
