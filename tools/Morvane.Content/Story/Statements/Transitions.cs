/*
 * Maps the transition words of a script to the stage's numbers, with one list for backgrounds and
 * one for portraits, both built on the common words. The callers choose the list by the method
 * they call.
 */
using Morvane.Content.Story.Syntax;
using Morvane.Game.Story.Presentation.Stage;
using static Morvane.Game.Story.Presentation.Stage.Rig.TransitionType;

namespace Morvane.Content.Story.Statements;

/// <summary>The names of the stage's transition types. A direction is the side the new picture comes from.</summary>
static class Transitions
{
    public const int Cut = CUT;
    public const int Fade = Fades.PLAIN;

    static (string, int)[] Common =>
    [
        ("cut", Cut), ("fade", Fade), ("wipe_left", WIPE_LEFT), ("wipe_right", WIPE_RIGHT), ("wipe_up", WIPE_TOP),
        ("wipe_down", WIPE_BOTTOM), ("wipe_diagonal", WIPE_TOP_LEFT),
    ];

    static (string, int)[] ForBackgrounds =>
    [
        .. Common, ("slide_up", SLIDE_TOP), ("slide_down", SLIDE_BOTTOM), ("slide_left", SLIDE_LEFT),
        ("slide_right", SLIDE_RIGHT), ("iris", IRIS), ("dots", DOTS), ("dots_inverse", DOTS_INVERSE),
    ];

    /// <summary>
    /// The slide words differ from those of backgrounds: "slide_left" gives STEP_LEFT here, but
    /// SLIDE_LEFT there.
    /// </summary>
    static (string, int)[] ForPortraits => [.. Common, ("slide_left", STEP_LEFT), ("slide_right", STEP_RIGHT)];

    /// <summary>
    /// Only a statement that ends here gets the fade; an unknown word is a Mistake.
    /// </summary>
    public static int OfBackground(Arguments args) => args.IsAtEnd ? Fade : args.OneOf(ForBackgrounds);

    public static int OfPortrait(Arguments args) => args.IsAtEnd ? Fade : args.OneOf(ForPortraits);

    /// <summary>
    /// Gives null and leaves the word unread when it is no transition, so the caller can go on with
    /// it.
    /// </summary>
    public static int? AcceptOfPortrait(Arguments args) => args.Accept(ForPortraits);
}
