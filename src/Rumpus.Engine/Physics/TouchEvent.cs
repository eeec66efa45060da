/*
 * Tells components what became of a touch; solid pairs report only their start.
 */
namespace Rumpus.Engine;

internal enum TouchEvent
{
    TriggerEnter,
    TriggerStay,
    TriggerExit,
    CollisionEnter,
}
