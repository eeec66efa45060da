namespace Rumpus.Desktop;

/// <summary>What a widget inherits from those above it when it is drawn.</summary>
/// <param name="ToClip">From the space being drawn in to the GPU's clip space.</param>
/// <param name="Mask">Screen pixels outside which nothing is drawn.</param>
internal readonly record struct UiPaint(Matrix4x4 ToClip, Color Tint, float Saturation, Rect Mask);
