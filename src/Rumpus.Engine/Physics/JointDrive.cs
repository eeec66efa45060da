namespace Rumpus.Engine;

/// <summary>How hard a <see cref="DrivenJoint"/> turns its body toward the target.</summary>
/// <param name="Spring">Newton-metres for each radian off the target.</param>
/// <param name="Damper">Newton-metres for each radian a second.</param>
public readonly record struct JointDrive(float Spring, float Damper, float MaximumForce = float.PositiveInfinity);
