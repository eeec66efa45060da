namespace Rumpus.Desktop;

/// <summary>
/// The sun's depth picture of the ground in view. It moves by whole texels and grows in steps, so shadow edges never crawl.
/// </summary>
internal sealed class ShadowMap : IDisposable
{
    public const int Size = 2048;

    private const float RadiusStep = 1.15f;
    private const float HalfDepth = 120;
    private const float CloseUpHeight = 9;

    // How far ahead shadows reach: a low camera looks at things close by, and wants its texels there.
    private const float ReachPerMetreOfHeight = 4;
    private const float ShortestReach = 30;
    private const float LongestReach = 110;

    private readonly uint _framebuffer = Rlgl.LoadFramebuffer();

    public ShadowMap()
    {
        TextureId = Rlgl.LoadTextureDepth(Size, Size, false);
        Rlgl.FramebufferAttach(_framebuffer, TextureId, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
    }

    public uint TextureId { get; }

    public Matrix4x4 WorldToMap { get; private set; }

    public float TexelMetres { get; private set; }

    /// <summary>Whether the camera is so near the ground that single texels show.</summary>
    public bool IsSeenCloseUp { get; private set; }

    public void Fit(in View view, Vector3 sunDirection)
    {
        var height = Math.Max(view.Eye.Y, 2);
        IsSeenCloseUp = height < CloseUpHeight;
        var reach = Math.Clamp(height * ReachPerMetreOfHeight, ShortestReach, LongestReach);
        var toSunSpace = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.LookRotation(sunDirection)));
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var corner = 0; corner < 4; corner++)
        {
            var ray = view.RayThrough(corner % 2 * 2 - 1, corner / 2 * 2 - 1);
            var depth = ray.Y < 0 ? Math.Min(reach, height / -ray.Y) : reach;
            Include(view.Eye + ray * depth);
            Include(view.Eye + ray * (depth * 0.5f));
        }

        // The margin is the band in which shadows fade out.
        var needed = Math.Max(max.X - min.X, max.Y - min.Y) / 2 * 1.1f;
        var radius = MathF.Pow(RadiusStep, MathF.Ceiling(MathF.Log(Math.Max(needed, 4), RadiusStep)));
        TexelMetres = 2 * radius / Size;
        var centre = Vector3.Round((min + max) / 2 / TexelMetres) * TexelMetres;
        WorldToMap = toSunSpace * Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(1 / radius, 1 / radius, 1 / HalfDepth);

        void Include(Vector3 point)
        {
            point = Vector3.Transform(point, toSunSpace);
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }
    }

    public void BeginDrawing()
    {
        Rlgl.EnableFramebuffer(_framebuffer);
        Rlgl.Viewport(0, 0, Size, Size);
        Rlgl.ClearScreenBuffers();
    }

    public void Dispose() => Rlgl.UnloadFramebuffer(_framebuffer);
}
