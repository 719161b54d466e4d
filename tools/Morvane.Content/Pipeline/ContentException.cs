namespace Morvane.Content.Pipeline;

/// <summary>A fault in a source file, worded so that editors and the build can jump to it.</summary>
public sealed class ContentException(string file, int line, int column, string problem)
    : Exception($"{file}({line},{column}): error: {problem}");
