using Morvane.Content.Story.Syntax;

namespace Morvane.Content.Story.Statements;

/// <summary>The names of the stage's transition types. A direction is the side the new picture comes from.</summary>
static class Transitions
{
    public const int Cut = 0;
    public const int Fade = 1;

    static (string, int)[] Common =>
    [
        ("cut", Cut), ("fade", Fade),
        ("wipe_left", 2), ("wipe_right", 3), ("wipe_up", 4), ("wipe_down", 5), ("wipe_diagonal", 9),
    ];

    static (string, int)[] ForBackgrounds =>
    [
        .. Common, ("slide_up", 10), ("slide_down", 11), ("slide_left", 12), ("slide_right", 13),
        ("iris", 20), ("dots", 21), ("dots_inverse", 22),
    ];

    static (string, int)[] ForPortraits => [.. Common, ("slide_left", 20), ("slide_right", 21)];

    public static int OfBackground(Arguments args) => args.IsAtEnd ? Fade : args.OneOf(ForBackgrounds);

    public static int OfPortrait(Arguments args) => args.IsAtEnd ? Fade : args.OneOf(ForPortraits);

    public static int? AcceptOfPortrait(Arguments args) => args.Accept(ForPortraits);
}
