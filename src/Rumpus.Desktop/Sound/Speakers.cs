using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Rumpus.Desktop;

/// <summary>The sound device, fed from a <see cref="VoiceMixer"/> on its own thread, so a slow frame never breaks the music.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private readonly VoiceMixer _mixer;
    private readonly AudioStream _stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 2);

    // Native code holds only a pointer to this, so the field keeps it alive.
    private readonly Fill _fill;

    private Speakers(Runtime runtime)
    {
        _mixer = new VoiceMixer(runtime);
        _fill = (buffer, frames) => _mixer.Mix(new Span<Vector2>(buffer, (int)frames));
        Raylib.SetAudioStreamCallback(_stream, (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(_fill));
        Raylib.PlayAudioStream(_stream);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void Fill(void* buffer, uint frames);

    /// <summary>Null when there is no sound device; the game then plays on in silence.</summary>
    public static Speakers? Open(Runtime runtime)
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
        {
            return new Speakers(runtime);
        }

        runtime.Log.Warn("There is no sound device; playing in silence.");
        return null;
    }

    public void Update() => _mixer.Update();

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    // Without a sound card, ALSA prints dozens of lines to the console.
    private static void HushAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }
}
