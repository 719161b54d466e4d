using Morvane.Content.Story.Code;
using Morvane.Content.Story.Syntax;
using Morvane.Game.Story.Engine.Flow;
using Morvane.Game.Story.Engine.Format;
using Morvane.Platform.Drawing;
using Morvane.Platform.Frames;
using static Morvane.Game.Story.Engine.Format.OpCode;

namespace Morvane.Content.Story.Statements;

/// <summary>Camera effects, cut-ins and pauses.</summary>
sealed class Effects(Section section) : IStatements
{
    const int DefaultFrames = 30;
    const int Width = 1920;
    const int Height = 1080;
    const int VerticalShake = 100;
    const int FlashFrames = 4;
    const int CloseCutIn = 0;
    const int KeepCutIn = 2;

    readonly CodeWriter code = section.Code;

    public IEnumerable<(string, Statement)> Statements =>
    [
        ("shake", Shake),
        ("flash", Flash),
        ("zoom", Zoom),
        ("cutin", CutIn),
        ("banner", (args, scope) => Stage.Clear(code, scope).System(args.OneOf(("search", _DBC._DBC_SEARCH_START)))),
        ("wait", (args, _) => Stage.HideWindow(code).Op(WAIT, Tenths(args), (int)WaitType.Time)),
    ];

    /// <summary>An optional time in seconds, as frames.</summary>
    public static int Frames(Arguments args) => args.AcceptSeconds(Clock.StepsPerSecond, short.MaxValue) ?? DefaultFrames;

    public static int Tenths(Arguments args) => args.Seconds(ticksPerSecond: 10, byte.MaxValue);

    public static int Coordinate(Arguments args) => args.Integer(-Width, Width);

    void Shake(Arguments args, Scope scope)
    {
        int direction = args.Accept("vertical") ? VerticalShake : 0;
        int strength = args.AcceptInteger(1, VerticalShake - 1) ?? 3;
        int count = args.AcceptInteger(1, sbyte.MaxValue) ?? 5;
        code.Op(SHAKE, direction + strength, count);
    }

    void Flash(Arguments args, Scope scope)
    {
        // The red is an ember's: a pure one over the whole screen hurts the eyes.
        var (red, green, blue) = args.Accept("red") ? (190, 80, 45) : (255, 255, 255);
        int count = args.AcceptInteger(1, 9) ?? 1;
        code.Op(FLASH, FlashFrames, count, red, green, blue);
    }

    void Zoom(Arguments args, Scope scope)
    {
        var (x, y, percent) = args.Accept("off")
            ? (Width / 2, Height / 2, 100)
            : (args.Integer(0, Width), args.Integer(0, Height), args.Integer(100, 400));

        // Towards an edge the camera stops short, so that it never looks past the picture.
        int Inside(int centre, int size) => Math.Clamp(centre, size * 50 / percent, size - size * 50 / percent);
        int depth = (int)(Camera.Distance * (percent - 100) / percent);
        code.Op(MCMD.MCMD_10).Shorts(Inside(x, Width), Inside(y, Height), depth, Frames(args));
    }

    void CutIn(Arguments args, Scope scope)
    {
        int kind = args.OneOf(("off", CloseCutIn), ("blood", 10), ("strike", 20), ("portrait", 30));
        // The game drops a cut-in that isn't kept on its last frame, so each is kept and leaves by its closing animation.
        if (kind != CloseCutIn)
            code.Op(MCMD.MCMD_01, kind + KeepCutIn);
        if (kind == CloseCutIn || !args.Accept("keep"))
            code.Op(MCMD.MCMD_01, CloseCutIn);
    }
}
