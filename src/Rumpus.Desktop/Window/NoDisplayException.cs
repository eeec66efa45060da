/*
 * Ends the start on Linux when NativeSetup.Prepare cannot connect to a display.
 */
namespace Rumpus.Desktop;

public sealed class NoDisplayException()
    : StartException("Rumpus cannot open its window: there is no display. Start it on a desktop, or pass --headless.");
