namespace Rumpus.Engine;

/// <summary>Two colliders that meet, the older one first.</summary>
internal readonly record struct Touch(Collider First, int FirstSerial, Collider Second, int SecondSerial)
{
    public bool IsTrigger => First.IsTrigger || Second.IsTrigger;

    /// <summary>Neither has been switched off since they met.</summary>
    public bool IsCurrent => First.IsRunning && Second.IsRunning && First.Serial == FirstSerial && Second.Serial == SecondSerial;

    public long Key => ((long)FirstSerial << 32) | (uint)SecondSerial;

    public static Touch Of(Collider a, Collider b) => a.Serial < b.Serial ? new(a, a.Serial, b, b.Serial) : new(b, b.Serial, a, a.Serial);
}
