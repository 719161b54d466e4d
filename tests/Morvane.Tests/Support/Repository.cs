/*
 * Finds the checkout by climbing from the test binaries' folder to the nearest one with
 * Morvane.slnx.
 */
namespace Morvane.Tests.Support;

/// <summary>Where the checkout and its built content lie.</summary>
public static class Repository
{
    public static readonly string Root = FindRoot(AppContext.BaseDirectory);

    public static string BuiltContent(string folder) => Path.Combine(Root, "artifacts", "content", folder);

    /// <summary>
    /// Above the file system's root the parent is null, and Path.Combine throws.
    /// </summary>
    static string FindRoot(string folder) =>
        File.Exists(Path.Combine(folder, "Morvane.slnx")) ? folder : FindRoot(Path.GetDirectoryName(folder)!);
}
