namespace Rumpus.Engine;

/// <summary>A place's sky, light and fog.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>The way the light travels.</summary>
    public Vector3 SunDirection { get; set; } = new Vector3(0.45f, -0.8f, 0.4f).Normalized;

    public Color SunColor { get; set; } = Color.Hex(0xFFF8EC);

    /// <summary>Multiplies whatever lies in shade.</summary>
    public Color ShadowColor { get; set; } = Color.Hex(0x9FA3CF);

    public Color RimColor { get; set; } = Color.Hex(0xFFF3D6);

    public Color SkyColor { get; set; } = Color.Hex(0x4FA8F5);

    /// <summary>The sky at the horizon, and the fog.</summary>
    public Color HorizonColor { get; set; } = Color.Hex(0xD5EEFF);

    public Color CloudColor { get; set; } = Color.White;

    /// <summary>Degrees that the clouds have turned about the vertical.</summary>
    public float SkyRotation { get; set; }

    public float FogStart { get; set; } = 50;

    public float FogEnd { get; set; } = 160;

    /// <summary>Multiplies every material's sway.</summary>
    public float Wind { get; set; } = 1;

    protected override void OnEnable() => Object.Runtime.Graphics.Atmospheres.Add(this);

    protected override void OnDisable() => Object.Runtime.Graphics.Atmospheres.Remove(this);
}
