namespace UtilsComponents;

/// <summary>Holds its object at a world scale, for as long as its parents keep the scale that they had when it was created.</summary>
public sealed class FixScale : Component
{
    private Vector3 lossyScale;

    public Vector3 scale { get; set; } = Vector3.One;

    protected override void OnCreate() => lossyScale = Object.WorldScale;

    protected override void OnAfterFrame() => Object.LocalScale = scale / lossyScale;
}
