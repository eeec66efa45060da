namespace UtilsComponents;

/// <summary>Holds its object at a world scale, for as long as its parents keep the scale that they had when it was created.</summary>
public sealed class FixScale : Component
{
    public Vector3 scale { get; set; } = Vector3.One;

    /// <summary>The world scale at creation; never updated.</summary>
    public Vector3 lossyScale { get; private set; }

    protected override void OnCreate() => lossyScale = Object.WorldScale;

    protected override void OnAfterFrame() => Object.LocalScale = scale / lossyScale;
}
