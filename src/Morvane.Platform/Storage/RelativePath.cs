namespace Morvane.Platform.Storage;

/// <summary>Tells the paths that stay inside their folder, on every operating system, from those that may not.</summary>
public static class RelativePath
{
    public static bool IsSafe(string? path)
    {
        if (string.IsNullOrEmpty(path) || path.AsSpan().ContainsAny('\\', ':') || path.AsSpan().ContainsAnyInRange('\0', '\x1f'))
            return false;

        // Windows drops a name's trailing dots and spaces, so ".. " climbs there just as ".." does.
        return Array.TrueForAll(path.Split('/'), name => name.Length > 0 && name[^1] is not ('.' or ' '));
    }
}
