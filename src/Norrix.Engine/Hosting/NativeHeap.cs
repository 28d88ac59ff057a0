using System.Runtime.InteropServices;

namespace Norrix.Engine.Hosting;

/// <summary>Tunes the C allocator that the drawing library takes its pixels from.</summary>
internal static partial class NativeHeap
{
    // The option's number in glibc.
    private const int MapThresholdOption = -3;

    // The allocator's own starting value, which it then stops moving.
    private const int MapThresholdBytes = 128 * 1024;

    /// <summary>
    /// Has large blocks, such as pictures of the screen and of bands of a scrolling road, go back to the system once they are freed.
    /// Left alone, glibc raises the size from which it maps blocks each time a mapped one is freed, so that later pictures come from its
    /// heap, and the heap keeps what they freed for good.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux()) return;

        try
        {
            _ = SetOption(MapThresholdOption, MapThresholdBytes);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library keeps its own ways.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
