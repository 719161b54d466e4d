namespace Morvane.Platform.Hosting;

/// <summary>This run's entries, one a line. A log that can't be written never stops the game.</summary>
public sealed class Log(TextWriter writer)
{
    readonly List<string> unwritten = [];

    public void Write(string entry) => unwritten.Add(entry);

    public void Error(string failure) => Write("error: " + failure);

    public void Flush()
    {
        if (unwritten.Count == 0)
            return;
        try
        {
            foreach (string entry in unwritten)
                writer.WriteLine(entry.ReplaceLineEndings(" "));
            writer.Flush();
        }
        catch (IOException)
        {
            // The disk is full, and there is nowhere left to say so.
        }
        unwritten.Clear();
    }
}
