/*
 * Builds tweens that move, turn and scale a scene object. The public methods choose the property
 * and hand a getter and setter to Vector, OneAxis or Turn, while the path methods build a Polyline
 * instead. Each gives Tweens.Start a function that captures the starting value when the tween
 * first steps, then returns the setter that is called with the eased share on every step.
 */
namespace Rumpus.Engine;

/// <summary>Tweens of a scene object's transform, from wherever it is at their first step. The object is their target.</summary>
public static class ObjectTweens
{
    public static Tween TweenPosition(this SceneObject target, Vector3 to, float seconds) =>
        Vector(target, seconds, () => target.Position, to, value => target.Position = value);

    public static Tween TweenLocalPosition(this SceneObject target, Vector3 to, float seconds) =>
        Vector(target, seconds, () => target.LocalPosition, to, value => target.LocalPosition = value);

    /// <summary>Moves along one world axis and leaves the other two to whoever else moves the object.</summary>
    public static Tween TweenPosition(this SceneObject target, Axis axis, float to, float seconds) =>
        OneAxis(target, seconds, axis, () => target.Position, to, value => target.Position = value);

    public static Tween TweenLocalPosition(this SceneObject target, Axis axis, float to, float seconds) =>
        OneAxis(target, seconds, axis, () => target.LocalPosition, to, value => target.LocalPosition = value);

    public static Tween TweenScale(this SceneObject target, Vector3 to, float seconds) =>
        Vector(target, seconds, () => target.LocalScale, to, value => target.LocalScale = value);

    /// <summary>
    /// The target is absolute and the same on all axes: 2 ends at (2, 2, 2), whatever the scale was
    /// before.
    /// </summary>
    public static Tween TweenScale(this SceneObject target, float to, float seconds) => target.TweenScale(new Vector3(to), seconds);

    /// <summary>Turns the short way round.</summary>
    public static Tween TweenRotation(this SceneObject target, Quaternion to, float seconds) =>
        Turn(target, seconds, () => target.Rotation, to, value => target.Rotation = value);

    public static Tween TweenLocalRotation(this SceneObject target, Quaternion to, float seconds) =>
        Turn(target, seconds, () => target.LocalRotation, to, value => target.LocalRotation = value);

    /// <summary>Moves at an even pace along straight lines through world points; an ease that overshoots stops at the path's ends.</summary>
    public static Tween TweenPath(this SceneObject target, IReadOnlyList<Vector3> points, float seconds) => Tweens.Start(target, seconds, () =>
    {
        // The points are read here, at the first step, so changes made to the list before then
        // count and later ones do not.
        var path = new Polyline([target.Position, .. points]);
        return share => target.Position = path.At(share);
    });

    public static Tween TweenLocalPath(this SceneObject target, IReadOnlyList<Vector3> points, float seconds) => Tweens.Start(target, seconds, () =>
    {
        var path = new Polyline([target.LocalPosition, .. points]);
        return share => target.LocalPosition = path.At(share);
    });

    public static void KillTweens(this SceneObject target) => Tweens.Kill(target);

    private static Tween Vector(SceneObject target, float seconds, Func<Vector3> get, Vector3 to, Action<Vector3> set) =>
        Tweens.Start(target, seconds, () =>
        {
            var from = get();
            // Lerp does not clamp, so an ease whose share passes 1 carries the value beyond the
            // target before it settles.
            return share => set(Vector3.Lerp(from, to, share));
        });

    private static Tween OneAxis(SceneObject target, float seconds, Axis axis, Func<Vector3> get, float to, Action<Vector3> set) =>
        Tweens.Start(target, seconds, () =>
        {
            var from = get()[(int)axis];
            // The whole vector is read again at each step and only one element replaced, so tweens
            // on different axes can run together. From 2 to 10 at share 0.5, that element becomes
            // 6 and the others keep their current values.
            return share => set(get().WithElement((int)axis, float.Lerp(from, to, share)));
        });

    private static Tween Turn(SceneObject target, float seconds, Func<Quaternion> get, Quaternion to, Action<Quaternion> set) =>
        Tweens.Start(target, seconds, () =>
        {
            var from = get();
            // Normalized so that rounding cannot pull the rotation away from unit length.
            return share => set(Quaternion.Normalize(Quaternion.Slerp(from, to, share)));
        });
}
