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
}
