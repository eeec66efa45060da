namespace Rumpus.Engine;

/// <summary>From the moment it goes live, shows its child cameras one after another and stays on the last one set.</summary>
public sealed class BlendListCamera : VirtualCamera
{
    private int _step;
    private float _elapsed;
    private Shot _from;

    public List<VirtualCamera> ChildCameras { get; } = [];

    public List<Instruction> Instructions { get; } = [];

    public override Shot Shot =>
        _step < Instructions.Count && Instructions[_step] is { Camera: { } camera } step
            ? Shot.Blend(_from, camera.Shot, _step == 0 ? CameraBlend.Cut : step.Blend, _elapsed)
            : base.Shot;

    /// <summary>Adds a child camera and an instruction that shows it.</summary>
    public void AddStep(VirtualCamera child, float hold, CameraBlend blend)
    {
        child.CanGoLive = false;
        ChildCameras.Add(child);
        Instructions.Add(new Instruction { Camera = child, Hold = hold, Blend = blend });
    }

    internal override void GoLive() => (_step, _elapsed) = (0, 0);

    internal override void Track()
    {
        _elapsed += Clock.Delta;
        if (_step + 1 < Instructions.Count && Instructions[_step + 1].Camera is not null && _elapsed >= Instructions[_step].Hold)
        {
            _from = Shot;
            _elapsed = 0;
            _step++;
        }
    }

    public sealed class Instruction
    {
        /// <summary>Null ends the list.</summary>
        public VirtualCamera? Camera { get; set; }

        /// <summary>Seconds until the next instruction begins, the blend included.</summary>
        public float Hold { get; set; }

        public CameraBlend Blend { get; set; }
    }
}
