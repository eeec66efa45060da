/*
 * Makes an upload on the first Get for a source and returns that one until a sweep frees it. Get
 * marks the entry as used. EndFrame, meant to run once a frame, clears the marks at each sweep and
 * frees entries whose mark was already clear.
 */
using System.Runtime.InteropServices;

namespace Rumpus.Desktop;

/// <summary>What has been sent to the graphics card, by the thing it was made from. Whatever goes unused for long is freed.</summary>
internal abstract class UploadCache<TSource, TUpload> : IDisposable
    where TSource : class
{
    private const int FramesBetweenSweeps = 3600;

    /// <summary>
    /// Sources are told apart by identity, so two equal objects get an upload each.
    /// </summary>
    private readonly Dictionary<TSource, (TUpload Upload, bool WasUsed)> _entries = new(ReferenceEqualityComparer.Instance);
    private int _frames;

    public bool Has(TSource source) => _entries.ContainsKey(source);

    public TUpload Get(TSource source)
    {
        if (!Has(source))
        {
            _entries[source] = (Upload(source), true);
        }

        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_entries, source);
        entry.WasUsed = true;
        return entry.Upload;
    }

    public void EndFrame()
    {
        if (++_frames % FramesBetweenSweeps != 0)
        {
            return;
        }

        // An upload last used just before a sweep goes at the next one, 3600 frames on; one used
        // just after a sweep lasts nearly 7200.
        foreach (var (source, entry) in _entries.ToArray())
        {
            _entries[source] = entry with { WasUsed = false };
            if (!entry.WasUsed)
            {
                _entries.Remove(source);
                Free(entry.Upload);
            }
        }
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
        {
            Free(entry.Upload);
        }

        _entries.Clear();
    }

    protected abstract TUpload Upload(TSource source);

    protected abstract void Free(TUpload upload);
}
