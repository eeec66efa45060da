using System.Runtime.InteropServices;

namespace Rumpus.Desktop;

/// <summary>What every shader knows about the frame. The layout is mirrored in Common.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct FrameUniforms(View view, ShadowMap shadows, Atmosphere air, float time)
{
    public readonly Matrix4x4 ViewProjection = view.ViewProjection;
    public readonly Matrix4x4 WorldToShadow = shadows.WorldToMap;
    public readonly Vector4 EyeAndTime = new(view.Eye, time);
    public readonly Vector4 ToSunAndShadowTexel = new(-air.SunDirection.Normalized, shadows.TexelMetres);
    public readonly Color SunAndFogStart = air.SunColor.WithAlpha(air.FogStart);
    public readonly Color ShadeAndFogDensity = air.ShadowColor.WithAlpha(1 / Math.Max(air.FogEnd - air.FogStart, 0.01f));
    public readonly Color RimAndSkyTurn = air.RimColor.WithAlpha(air.SkyRotation / 360);
    public readonly Color Sky = air.SkyColor;
    public readonly Color Horizon = air.HorizonColor;
    public readonly Color Cloud = air.CloudColor;
    public readonly Vector4 ViewRight = new(view.Right * view.HalfSize.X, 0);
    public readonly Vector4 ViewUp = new(view.Up * view.HalfSize.Y, 0);
}

/// <summary>What a shader knows about the mesh being drawn. The layout is mirrored in Common.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct ItemUniforms
{
    public readonly Matrix4x4 Model;
    public readonly Vector4 NormalXAndSway;
    public readonly Vector4 NormalYAndMirrored;
    public readonly Vector4 NormalZ;
    public readonly Color Color;
    public readonly Color EmissionAndCoverage;
    public readonly Vector4 Finish;

    public ItemUniforms(in Matrix4x4 model, Material material, Color color, float wind)
    {
        Model = model;
        NormalXAndSway = NormalAxis(model.X) with { W = material.Sway * wind };
        NormalYAndMirrored = NormalAxis(model.Y) with { W = model.GetDeterminant() < 0 ? 1 : 0 };
        NormalZ = NormalAxis(model.Z);
        Color = color;
        EmissionAndCoverage = material.Emission.WithAlpha(material.Blending == Blending.Additive ? 0 : 1);
        Finish = new Vector4(material.Gloss, material.Metallic, material.Outline, material.Mottle);
    }

    /// <summary>Whether the model matrix turns triangles inside out.</summary>
    public bool IsMirrored => NormalYAndMirrored.W > 0;

    // Scene objects are never sheared, so the inverse transpose is each axis over its squared length.
    private static Vector4 NormalAxis(Vector4 axis) => axis / Math.Max(axis.LengthSquared(), 1e-12f);
}
