/*
 * Compiles a shader program for each kind and set of features when first used, and keeps it until
 * Dispose. BeginFrame stores the frame's values, Use binds a variant and hands it those values
 * once a frame, and Set sends one item's values to the variant in use. So the order is BeginFrame,
 * Use, Set, and Release before raylib draws by itself.
 */
namespace Rumpus.Desktop;

/// <summary>Each is a preprocessor symbol. A software renderer runs both sides of a branch, so features are compiled in or out.</summary>
[Flags]
internal enum ShaderFeatures
{
    /// <summary>
    /// Each other name, in capitals, is the symbol that the shader source sees, so a renamed
    /// feature must be renamed there too.
    /// </summary>
    None = 0,
    Swaying = 1,
    Textured = 2,
    Mottled = 4,
    Unlit = 8,
    Water = 16,
    Blended = 32,
    Shiny = 64,
    CloseUp = 128,
}

/// <summary>Each is a pair of source files of that name.</summary>
internal enum ShaderKind
{
    Surface,
    Outline,
    Shadow,
    Sky,
}

/// <summary>Compiles shader variants on first use and feeds the one in use.</summary>
internal sealed unsafe class ShaderLibrary : IDisposable
{
    public const int PictureSlot = 0;
    public const int ShadowSlot = 10;
    public const int WaterCellsSlot = 11;

    private readonly Dictionary<(ShaderKind, ShaderFeatures), Variant> _variants = [];
    private FrameUniforms _frame;
    private int _frameNumber;
    private Variant? _current;

    public void BeginFrame(in FrameUniforms frame)
    {
        _frame = frame;
        // Starts at 1 for the first frame, so a new variant, whose number is 0, still gets its
        // frame values.
        _frameNumber++;
    }

    public void Use(ShaderKind kind, ShaderFeatures features = ShaderFeatures.None)
    {
        if (!_variants.TryGetValue((kind, features), out var variant))
        {
            variant = _variants[(kind, features)] = Compile(kind, features);
        }

        // A variant just compiled cannot be the current one, so it is bound here in any case.
        if (variant != _current)
        {
            _current = variant;
            Rlgl.EnableShader(variant.Shader.Id);
        }

        // Uniforms belong to a program, so each variant needs its own copy. Sending it on first
        // use spares those that a frame does not touch.
        if (variant.FrameNumber != _frameNumber)
        {
            variant.FrameNumber = _frameNumber;
            SetBlock(variant.FrameLocation, _frame);
        }
    }

    public void Set(in ItemUniforms item) => SetBlock(_current!.ItemLocation, item);

    /// <summary>Hands the graphics state back to raylib's own batch.</summary>
    public void Release()
    {
        // Forgotten so that the next Use binds its shader again, even if it is the same one.
        _current = null;
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
    }

    public void Dispose()
    {
        foreach (var variant in _variants.Values)
        {
            Raylib.UnloadShader(variant.Shader);
        }
    }

    /// <summary>
    /// Sends the struct as an array of four-float vectors, so its size must be a multiple of 16
    /// bytes: 80 bytes make 5 vectors. The shader's array must have the same layout.
    /// </summary>
    private static void SetBlock<T>(int location, T block)
        where T : unmanaged => Rlgl.SetUniform(location, &block, (int)ShaderUniformDataType.Vec4, sizeof(T) / sizeof(Vector4));

    private static Variant Compile(ShaderKind kind, ShaderFeatures features)
    {
        // None has no bits and so drops out. Textured with Water gives the lines for TEXTURED and
        // WATER.
        var symbols = Enum.GetValues<ShaderFeatures>().Where(feature => (features & feature) != 0);
        var header = $"#version 330\n#define SHADOW_SIZE {ShadowMap.Size}.0\n"
            + string.Concat(symbols.Select(feature => $"#define {feature.ToString().ToUpperInvariant()}\n"))
            + Source("Common.glsl");
        var shader = Raylib.LoadShaderFromMemory(header + Source($"{kind}.vert"), header + Source($"{kind}.frag"));
        // Raylib may answer a failed compile with its default shader instead of zero, so both
        // count as failure.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException($"The graphics driver refused the {kind} shader ({features}).");
        }

        // Samplers keep their slot for the life of the program, so setting them once is enough.
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "shadowMap"), ShadowSlot, ShaderUniformDataType.Int);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "cells"), WaterCellsSlot, ShaderUniformDataType.Int);
        return new Variant(shader);
    }

    private static string Source(string file)
    {
        // Looks up an embedded resource by its exact name; a missing one makes the reader throw.
        using var reader = new StreamReader(typeof(ShaderLibrary).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private sealed class Variant(Shader shader)
    {
        public Shader Shader { get; } = shader;

        public int FrameLocation { get; } = Raylib.GetShaderLocation(shader, "frame");

        public int ItemLocation { get; } = Raylib.GetShaderLocation(shader, "item");

        public int FrameNumber { get; set; }
    }
}
