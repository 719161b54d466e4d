namespace Morvane.Content.Pipeline;

/// <summary>Writes a file so that neither an interrupted build nor a concurrent one ever sees half of it.</summary>
static class WholeFile
{
    public static void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var partial = $"{path}.{Guid.NewGuid():N}.partial";
        File.WriteAllBytes(partial, bytes);
        File.Move(partial, path, overwrite: true);
    }
}
