namespace Rumpus.Engine;

/// <summary>
/// The services of the runtime that is stepping on this thread. Every file built on the engine imports these names,
/// so rules read <c>Clock.Delta</c> or <c>Log.Info(…)</c> and still share nothing between clients.
/// </summary>
public static class Ambient
{
    public static AssetLibrary Assets => Runtime.Current.Assets;

    public static FrameClock Clock => Runtime.Current.Clock;

    public static InputState Input => Runtime.Current.Input;

    public static Logger Log => Runtime.Current.Log;

    public static PhysicsWorld Physics => Runtime.Current.Physics;

    public static RandomSource Rng => Runtime.Current.Rng;

    public static SceneTree Scene => Runtime.Current.Scene;

    public static SettingsStore Settings => Runtime.Current.Settings;

    public static TweenRunner Tweens => Runtime.Current.Tweens;
}
