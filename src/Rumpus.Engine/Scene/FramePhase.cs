namespace Rumpus.Engine;

/// <summary>The component callbacks that recur every frame, in the order in which a frame runs them.</summary>
internal enum FramePhase
{
    PhysicsStep,
    Frame,
    Animate,
    AfterFrame,
    Present,
}
