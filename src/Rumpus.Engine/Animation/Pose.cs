namespace Rumpus.Engine;

/// <summary>
/// What a clip writes to. Values are relative to an object's rest pose, which is how it stood when the animator first touched
/// it, and calls add up. Whatever a clip leaves out returns to rest, and a part of a transform that no clip has ever set
/// (its position, say) is left to the rules.
/// </summary>
public sealed class Pose
{
    private readonly Dictionary<SceneObject, Track> _byObject = [];
    private readonly List<Track> _tracks = [];

    internal Pose(Animator animator) => Animator = animator;

    /// <summary>For clips that read parameters.</summary>
    public Animator Animator { get; }

    public void Move(SceneObject target, Vector3 offset) => TrackOf(target, Parts.Position).Wanted.Offset += offset;

    /// <summary>Degrees, applied Z, X, Y.</summary>
    public void Turn(SceneObject target, float x, float y, float z) => Turn(target, Quaternion.Euler(x, y, z));

    public void Turn(SceneObject target, Quaternion turn) => TrackOf(target, Parts.Rotation).Wanted.Turn *= turn;

    /// <summary>Takes the place of every turn that the object has been given so far in this frame.</summary>
    public void Aim(SceneObject target, Quaternion turn) => TrackOf(target, Parts.Rotation).Wanted.Turn = turn;

    public void Scale(SceneObject target, Vector3 factor) => TrackOf(target, Parts.Scale).Wanted.Scale *= factor;

    public void Scale(SceneObject target, float factor) => Scale(target, new Vector3(factor));

    /// <summary>Remembers what is shown now as the start of a cross-fade.</summary>
    internal void BeginFade() => _tracks.ForEach(static track => track.FadeFrom = track.Shown);

    /// <param name="weight">How far the cross-fade has come.</param>
    internal void Apply(float weight)
    {
        foreach (var track in _tracks)
        {
            var shown = weight >= 1 ? track.Wanted : Change.Blend(track.FadeFrom, track.Wanted, weight);
            (track.Shown, track.Wanted) = (shown, Change.None);
            if ((track.Parts & Parts.Position) != 0)
            {
                track.Target.LocalPosition = track.Rest.Offset + shown.Offset;
            }

            if ((track.Parts & Parts.Rotation) != 0)
            {
                track.Target.LocalRotation = track.Rest.Turn * shown.Turn;
            }

            if ((track.Parts & Parts.Scale) != 0)
            {
                track.Target.LocalScale = track.Rest.Scale * shown.Scale;
            }
        }
    }

    private Track TrackOf(SceneObject target, Parts part)
    {
        if (!_byObject.TryGetValue(target, out var track))
        {
            _byObject[target] = track = new Track(target);
            _tracks.Add(track);
        }

        track.Parts |= part;
        return track;
    }

    [Flags]
    private enum Parts
    {
        Position = 1,
        Rotation = 2,
        Scale = 4,
    }

    private record struct Change(Vector3 Offset, Quaternion Turn, Vector3 Scale)
    {
        public static Change None => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

        public static Change Blend(Change from, Change to, float weight) => new(
            Vector3.Lerp(from.Offset, to.Offset, weight),
            Quaternion.Lerp(from.Turn, to.Turn, weight),
            Vector3.Lerp(from.Scale, to.Scale, weight));
    }

    private sealed class Track(SceneObject target)
    {
        public readonly SceneObject Target = target;
        public readonly Change Rest = new(target.LocalPosition, target.LocalRotation, target.LocalScale);
        public Change Wanted = Change.None;
        public Change Shown = Change.None;
        public Change FadeFrom = Change.None;
        public Parts Parts;
    }
}
