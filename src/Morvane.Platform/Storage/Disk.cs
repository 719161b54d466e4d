using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Morvane.Platform.Storage;

/// <summary>What everything that touches the disk agrees on.</summary>
static class Disk
{
    /// <summary>Whether the disk refused something, as opposed to the program being wrong.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public static bool Try(Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception exception) when (IsFailure(exception))
        {
            return false;
        }
    }

    /// <summary>
    /// Puts a folder's renames on the disk, which flushing the files doesn't. Windows and some file systems have no way to;
    /// there a power cut in the next seconds may bring the old files back.
    /// </summary>
    public static void FlushFolder(string path)
    {
        const int ReadOnly = 0;
        if (OperatingSystem.IsWindows() || Open(path, ReadOnly) is not (>= 0 and int descriptor))
            return;
        using var folder = new SafeFileHandle(descriptor, ownsHandle: true);
        Try(() => RandomAccess.FlushToDisk(folder));
    }

    // The standard library refuses to open a folder.
    [DllImport("libc", EntryPoint = "open")]
    static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
