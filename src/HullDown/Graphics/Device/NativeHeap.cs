using System.Runtime.InteropServices;

namespace HullDown.Desktop.Graphics;

/// <summary>Tunes the C library's allocator for a software renderer.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// A software renderer allocates and frees tens of megabytes for every picture, in blocks of tens of kilobytes. Left alone,
    /// the allocator hands them back to the system each time, and faulting them in again takes a third of the drawing
    /// thread's time. Larger blocks are pictures, the renderer's copies of them and the painters' scratch, which come and go
    /// with screens and loads. Those that find no hole in the heap are mapped on their own, and go back to the system when
    /// freed, instead of growing a heap that is no longer trimmed; the painting threads' heaps stay small too.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!TryFind("mallopt", out nint export))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)export;
        setOption(TrimThreshold, 96 * Megabyte);
        setOption(MapThreshold, Megabyte / 4);
    }

    /// <summary>
    /// Hands the system every whole page that lies free. What a load paints, builds and throws away is left scattered through
    /// the heap, where the top that <see cref="KeepFreedMemory"/> keeps for the next picture never reaches it.
    /// </summary>
    public static void GiveBackFreedMemory()
    {
        if (TryFind("malloc_trim", out nint export))
            _ = ((delegate* unmanaged<nuint, int>)export)(0);
    }

    private static bool TryFind(string function, out nint export)
    {
        export = 0;
        return NativeLibrary.TryLoad("libc.so.6", out nint libc) && NativeLibrary.TryGetExport(libc, function, out export);
    }
}
