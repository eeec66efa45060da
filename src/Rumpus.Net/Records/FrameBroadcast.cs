namespace Rumpus.Net;

/// <summary>The frame items that the room's clients sent in the last thirtieth of a second, the receiver's own included.</summary>
public sealed record FrameBroadcast(FrameItem[] Items);
