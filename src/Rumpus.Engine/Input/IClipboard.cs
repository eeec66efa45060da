/*
 * Lets InputState work with any clipboard; it starts with one held in memory.
 */
namespace Rumpus.Engine;

public interface IClipboard
{
    string Text { get; set; }
}
