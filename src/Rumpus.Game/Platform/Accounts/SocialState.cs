/*
 * Tells PanelLogging's handlers whether to continue, log a failure or stop.
 */
namespace Rumpus.Rules;

public enum SocialState
{
    Success = 1,
    Failure = 2,
    Cancelled = 3,
}
