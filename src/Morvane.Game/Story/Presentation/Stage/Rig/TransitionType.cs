namespace Morvane.Game.Story.Presentation.Stage.Rig;

/// <summary>The script's numbers for the ways in which a picture comes and goes. Any other number is a plain fade.</summary>
public static class TransitionType
{
    public const int CUT = 0;

    // Wipes and slides are named after the side on which they start.
    public const int WIPE_LEFT = 2;
    public const int WIPE_RIGHT = 3;
    public const int WIPE_TOP = 4;
    public const int WIPE_BOTTOM = 5;
    public const int WIPE_TOP_RIGHT = 6;
    public const int WIPE_BOTTOM_RIGHT = 7;
    public const int WIPE_BOTTOM_LEFT = 8;
    public const int WIPE_TOP_LEFT = 9;

    // Backgrounds only.
    public const int SLIDE_TOP = 10;
    public const int SLIDE_BOTTOM = 11;
    public const int SLIDE_LEFT = 12;
    public const int SLIDE_RIGHT = 13;
    public const int IRIS = 20;
    public const int DOTS = 21;
    public const int DOTS_INVERSE = 22;

    // The fade cover only.
    public const int CROSS_CUT = 10;

    // Portraits only.
    public const int STEP_LEFT = 20;
    public const int STEP_RIGHT = 21;

    public static bool IsWipe(int type) => type is >= WIPE_LEFT and <= WIPE_TOP_LEFT;

    public static bool IsRadial(int type) => type is >= IRIS and <= DOTS_INVERSE;
}
