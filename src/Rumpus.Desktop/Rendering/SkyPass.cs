namespace Rumpus.Desktop;

/// <summary>Fills whatever the world left empty with a gradient and a band of clouds.</summary>
internal sealed class SkyPass(ShaderLibrary shaders) : IDisposable
{
    // The band goes once round the horizon and an eighth of a turn up, so its texels are square.
    private const int Width = 2048;
    private const int Height = Width / 8;
    private const int Clouds = 34;

    // Texels over which the stored distance to a cloud's edge runs from 0 to 1.
    private const float Falloff = 10;

    private readonly uint _noVertices = Rlgl.LoadVertexArray();
    private readonly Texture2D _clouds = TextureCache.LoadRepeating(CloudBand);

    public static Texture CloudBand { get; } = new(Width, Height, PaintClouds);

    /// <summary>Below the horizon the sky is one colour.</summary>
    public static void Clear(Atmosphere air) =>
        Raylib.ClearBackground(Raylib.ColorFromNormalized(Vector4.Clamp(air.HorizonColor.AsVector(), Vector4.UnitW, Vector4.One)));

    public void Draw(in View view)
    {
        var highestRay = view.Forward.Y + MathF.Abs(view.Right.Y) * view.HalfSize.X + MathF.Abs(view.Up.Y) * view.HalfSize.Y;
        if (highestRay <= 0)
        {
            return;
        }

        shaders.Use(ShaderKind.Sky);
        Rlgl.EnableTexture(_clouds.Id);
        Rlgl.EnableVertexArray(_noVertices);
        Rlgl.DrawVertexArray(0, 3);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_noVertices);
        Raylib.UnloadTexture(_clouds);
    }

    // Red is the outline of the clouds and green that of their sunlit tops, both as distances, which stay sharp when enlarged.
    private static byte[] PaintClouds()
    {
        var random = new RandomSource(3);
        var pixels = new byte[Width * Height * 4];
        for (var cloud = 0; cloud < Clouds; cloud++)
        {
            var altitude = float.Repeat(cloud * 0.382f, 1);
            var foot = new Vector2((cloud + random.Value * 0.6f) * Width / Clouds, 14 + 150 * altitude * altitude);
            var size = random.Range(9f, 14f) + 5 * altitude;
            var puffs = random.Range(4, 7);
            for (var puff = 0; puff < puffs; puff++)
            {
                var radius = size * (0.35f + 0.75f * MathF.Sin((puff + 0.4f) / puffs * MathF.PI)) * random.Range(0.8f, 1.15f);
                var centre = foot + new Vector2((puff - puffs / 2f) * size * 0.9f, radius * 0.55f);
                PaintPuff(pixels, 0, centre, radius, foot.Y);
                PaintPuff(pixels, 1, centre + new Vector2(-0.12f, 0.42f) * radius, radius * 1.02f, foot.Y + 2);
            }
        }

        return pixels;
    }

    private static void PaintPuff(byte[] pixels, int channel, Vector2 centre, float radius, float floor)
    {
        var reach = (int)(radius + Falloff);
        for (var y = Math.Max(0, (int)centre.Y - reach); y < centre.Y + reach; y++)
        {
            for (var x = (int)centre.X - reach; x < centre.X + reach; x++)
            {
                var inside = Math.Min(radius - Vector2.Distance(centre, new Vector2(x, y)), y - floor);
                ref var texel = ref pixels[(y * Width + (x + Width) % Width) * 4 + channel];
                texel = Math.Max(texel, (byte)(float.Clamp01(0.5f + inside / Falloff) * 255));
            }
        }
    }
}
