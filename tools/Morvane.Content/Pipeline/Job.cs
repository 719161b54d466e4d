namespace Morvane.Content.Pipeline;

/// <summary>One file of the built content, made again only when its key has changed.</summary>
/// <param name="Output">The path under the output folder, such as "Resources/Bg/harbour.webp".</param>
/// <param name="Source">The file that errors are reported against.</param>
/// <param name="Key">A <see cref="Fingerprint"/> of everything the result depends on.</param>
/// <param name="Make">Runs in parallel with other jobs, and may throw a <see cref="ContentException"/>.</param>
public sealed record Job(string Output, string Source, string Key, Func<byte[]> Make)
{
    public bool IsWorthCaching { get; init; } = true;

    /// <summary>A file that is cheap enough to be made while planning.</summary>
    public static Job Ready(string output, string source, byte[] bytes) =>
        new(output, source, Fingerprint.Of(bytes), () => bytes) { IsWorthCaching = false };
}
