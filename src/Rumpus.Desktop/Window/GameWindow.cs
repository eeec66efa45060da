namespace Rumpus.Desktop;

/// <summary>The one native window, and the drawing of a runtime into it. Use it only on the thread that opened it.</summary>
public sealed class GameWindow : IDisposable
{
    private const int SmallestWidth = 640;
    private const int SmallestHeight = 360;

    private readonly TextureCache _textures = new();
    private readonly WorldRenderer _world;
    private readonly UiRenderer _ui;

    private GameWindow() => (_world, _ui) = (new WorldRenderer(_textures), new UiRenderer(_textures));

    /// <summary>Pixels.</summary>
    public Vector2 Size => new(Math.Max(1, Raylib.GetScreenWidth()), Math.Max(1, Raylib.GetScreenHeight()));

    public bool IsCloseRequested => Raylib.WindowShouldClose();

    /// <summary>Triangles in view in the last frame.</summary>
    public int Triangles => _world.Triangles;

    /// <param name="paced">Whether showing a frame waits for the screen's refresh.</param>
    /// <exception cref="NoDisplayException">There is no screen to open it on.</exception>
    public static GameWindow Open(int width, int height, bool paced = true)
    {
        NativeSetup.Prepare();
        Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint | ConfigFlags.ResizableWindow | (paced ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(width, height, "Rumpus");
        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        return new GameWindow();
    }

    public void Resize(int width, int height)
    {
        // The new size arrives as an event, and the back buffer follows a frame later.
        const int MostPolls = 200;
        Raylib.SetWindowSize(width, height);
        for (var poll = 0; poll < 2 || (Size != new Vector2(width, height) && poll < MostPolls); poll++)
        {
            Raylib.SwapScreenBuffer();
            Raylib.PollInputEvents();
        }
    }

    public void Show(Runtime runtime)
    {
        if (!Raylib.IsWindowMinimized())
        {
            Draw(runtime);
            Raylib.SwapScreenBuffer();
        }
    }

    /// <summary>Draws a frame and reads it back.</summary>
    public Screenshot Capture(Runtime runtime)
    {
        Draw(runtime);
        return Screenshot.OfBackBuffer();
    }

    public void Dispose()
    {
        _ui.Dispose();
        _world.Dispose();
        _textures.Dispose();
        Raylib.CloseWindow();
    }

    private void Draw(Runtime runtime)
    {
        using var scope = runtime.Enter();
        runtime.Graphics.ScreenSize = Size;
        _textures.Prepare(runtime.Ui.Canvases);
        Raylib.BeginDrawing();
        if (runtime.Graphics.Camera is { } camera)
        {
            _world.Draw(runtime.Graphics, camera, runtime.Clock.Time);
        }
        else
        {
            Raylib.ClearBackground(Raylib_cs.Color.Black);
        }

        Rlgl.DrawRenderBatchActive();
        _ui.Draw(runtime);
        _textures.EndFrame();
    }
}
