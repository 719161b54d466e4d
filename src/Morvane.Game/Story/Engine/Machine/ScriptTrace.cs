using Morvane.Platform;

namespace Morvane.Game.Story.Engine.Machine;

/// <summary>The log of the opcodes as they run.</summary>
sealed class ScriptTrace
{
    // A runaway loop would otherwise write millions of lines before it is stopped.
    const int MAX_LINES_PER_FRAME = 10_000;

    int lines;

    public void BeginFrame() => lines = 0;

    public void Write(string line)
    {
        if (lines++ < MAX_LINES_PER_FRAME)
            App.Current.Log.Write(line);
    }
}
