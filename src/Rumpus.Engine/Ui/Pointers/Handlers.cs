/*
 * Works on components that are running and of type T: Nearest climbs from an object through its
 * parents to the first that Has one, while Send calls those of a single object, in component
 * order.
 */
namespace Rumpus.Engine;

/// <summary>Finds and calls the running pointer handlers of an object.</summary>
internal static class Handlers
{
    public static bool Has<T>(SceneObject target)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is { IsRunning: true } and T)
            {
                return true;
            }
        }

        return false;
    }

    public static SceneObject? Nearest<T>(SceneObject? from) => from is null || Has<T>(from) ? from : Nearest<T>(from.Parent);

    public static void Send<T, TArgument>(SceneObject? target, TArgument argument, Action<T, TArgument> call)
    {
        // A null target gives a null count, and the comparison is then false, so nothing is
        // called.
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is { IsRunning: true } and T handler)
            {
                // Caught per handler, so the ones after a failure still get their call.
                try
                {
                    call(handler, argument);
                }
                catch (Exception exception)
                {
                    target.Runtime.Log.Error($"{handler} failed.", exception);
                }
            }
        }
    }
}
