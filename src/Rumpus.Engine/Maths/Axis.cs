/*
 * Names the three axes; X is 0 and so the default value.
 */
namespace Rumpus.Engine;

public enum Axis
{
    X,
    Y,
    Z,
}
