namespace Rumpus.Net;

/// <param name="PlayerId">The sender, as the server knows it from the connection.</param>
/// <param name="Data">The item's text.</param>
public readonly record struct FrameItem(string PlayerId, string Data);
