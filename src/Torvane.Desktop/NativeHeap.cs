using System.Runtime.InteropServices;

namespace Torvane.Desktop;

/// <summary>Tunes the GNU C library's allocator, from which pictures and textures take their memory.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;
    private const int Heaps = 2;
    private const int LargeBlock = 256 << 10;

    /// <summary>More than software GL takes and frees in every frame, which would be slow to get from the system each time.</summary>
    private const int SpareBytes = 16 << 20;

    private static Scene? lastScene;

    /// <summary>
    /// Hands freed memory back to the system when another scene has become active. Pictures of many sizes come and go, and what
    /// they leave between the blocks still in use would otherwise add up, match after match.
    /// </summary>
    public static void TrimAfterSceneChange()
    {
        if (Scenes.Active == lastScene)
        {
            return;
        }

        lastScene = Scenes.Active;
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var export))
        {
            ((delegate* unmanaged<nuint, int>)export)(0);
        }
    }

    /// <summary>Left alone, it keeps every freed picture's memory for later, in a heap for each thread that has ever painted one.</summary>
    public static void KeepSmall()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var export))
        {
            var setOption = (delegate* unmanaged<int, int, int>)export;
            setOption(MmapThreshold, LargeBlock);
            setOption(TrimThreshold, SpareBytes);
            setOption(ArenaMax, Heaps);
        }
    }
}
