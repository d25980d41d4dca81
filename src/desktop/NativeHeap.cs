using System.Runtime.InteropServices;

namespace PocketClinic.Desktop;

/// <summary>The heap that pictures and textures live on.</summary>
static unsafe class NativeHeap
{
    const int TrimThreshold = -1;
    const int OwnMappingThreshold = -3;
    const int MostArenas = -8;

    /// <summary>
    /// Left to itself, the GNU C library learns to keep large freed blocks, in a heap for each thread, and the
    /// pictures of scenes long gone never return to the system. Other systems have no such setting.
    /// </summary>
    public static void ReturnLargeBlocksPromptly()
    {
        var set = (delegate* unmanaged<int, int, int>)Function("mallopt");
        if (set is null)
            return;
        set(OwnMappingThreshold, 256 * 1024);
        // A software renderer frees and asks for its working memory every frame; that much is worth keeping.
        set(TrimThreshold, 16 * 1024 * 1024);
        set(MostArenas, 4);
    }

    /// <summary>Gives back the gaps that small freed blocks have left.</summary>
    public static void Trim()
    {
        var trim = (delegate* unmanaged<nuint, int>)Function("malloc_trim");
        if (trim is not null)
            trim(0);
    }

    static nint Function(string name) =>
        NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, name, out var address)
            ? address
            : 0;
}
