namespace Morvane.Content.Story.Names;

/// <summary>How widely a definition is shared. Each tier numbers its own, so adding to one never renumbers another.</summary>
/// <param name="Flags">The script flags it hands out.</param>
/// <param name="Records">The places in the notebook it hands out.</param>
sealed record Tier(IEnumerable<int> Flags, IEnumerable<int> Records)
{
    public static Tier Story { get; } = new(Enumerable.Range(320, 50), Enumerable.Range(0, 80));
    public static Tier Title { get; } = new(Enumerable.Range(370, 80), Enumerable.Range(80, 32));
    public static Tier Section { get; } =
        new([.. Enumerable.Range(0, 100), .. Enumerable.Range(161, 110)], Enumerable.Range(112, 16));
}
