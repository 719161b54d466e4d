/*
 * Keeps gauges as pairs of flags, the points lit and their maximum, which the written code changes
 * before telling the game to redraw. Questioning uses Life and Goal, negotiation uses Turns, and
 * "gauge" changes one of the three by name. Opening and closing share a keyword: TryClose looks
 * for the closing words, and only without them are points read.
 */
using Morvane.Content.Story.Code;
using Morvane.Content.Story.Syntax;
using Morvane.Game.Story.Engine.Format;
using Morvane.Game.Story.Presentation.Gauges;
using static Morvane.Game.Story.Engine.Format._DBC;
using static Morvane.Game.Story.Engine.Format.OpCode;

namespace Morvane.Content.Story.Statements;

/// <summary>The questioning and negotiation gauges, with the banners that open and close them.</summary>
sealed class Gauges(Section section) : IStatements
{
    const int MaxPoints = TPSGauge.MaxPoints;

    static readonly Gauge Life = new(F_ADD_TPS_GAUGE_FLAG, F_ADD_TPS_GAUGE_M_FLAG, _DBC_TPS_GAUGE_UPDATE);
    static readonly Gauge Goal = new(F_ADD_QUESTION_GAUGE_FLAG, F_ADD_QUESTION_GAUGE_M_FLAG, _DBC_TPS_GAUGE_UPDATE);
    static readonly Gauge Turns = new(F_ADD_TURN_GAUGE_FLAG, F_ADD_TURN_GAUGE_M_FLAG, _DBC_TURN_GAUGE_UPDATE);

    readonly CodeWriter code = section.Code;

    public IEnumerable<(string, Statement)> Statements =>
        [("questioning", Questioning), ("negotiation", Negotiation), ("gauge", Change)];

    /// <summary>
    /// The points for life come first, then those for progress: "questioning 5 3" starts with life
    /// at 5 of 5 and progress at 0 of 3. "quiet" leaves out the opening banner only.
    /// </summary>
    void Questioning(Arguments args, Scope scope)
    {
        if (TryClose(args, scope, _DBC_TPS_GAUGE_OFF, _DBC_TPS_END))
            return;
        Reset(args, Life, isFull: true);
        Reset(args, Goal, isFull: false);
        if (!args.Accept("quiet"))
            Stage.Clear(code, scope).System(_DBC_TPS_START);
        code.System(_DBC_TPS_GAUGE_ON).Op(GWAIT);
    }

    void Negotiation(Arguments args, Scope scope)
    {
        if (TryClose(args, scope, _DBC_TURN_GAUGE_OFF, _DBC_TURN_END))
            return;
        Reset(args, Turns, isFull: true);
        Stage.Clear(code, scope).System(_DBC_TURN_START).System(_DBC_TURN_GAUGE_ON).Op(GWAIT);
    }

    void Change(Arguments args, Scope scope)
    {
        var gauge = args.OneOf(("life", Life), ("progress", Goal), ("turns", Turns));
        // The sum is clamped when the story runs, as the points lit are not known here. With 4 of
        // 5 lit, adding 3 gives 7 and is cut to 5; adding -6 gives -2 and is raised to 0.
        var points = Expression.Of(gauge.Lit).With(OP_ADD, args.Integer(-MaxPoints, MaxPoints));

        // A point takes over a second to break, and an empty window would draw the eye away from it.
        Stage.HideWindow(code);
        code.Set(gauge.Lit, points.With(OP_MAX, 0).With(OP_MIN, Expression.Of(gauge.Max))).System(gauge.Update).Op(GWAIT);
    }

    void Reset(Arguments args, Gauge gauge, bool isFull)
    {
        int points = args.Integer(1, MaxPoints);
        code.Set(gauge.Max, points).Set(gauge.Lit, isFull ? points : 0);
    }

    bool TryClose(Arguments args, Scope scope, _DBC gaugeOff, _DBC banner)
    {
        // "off" yields false, which still matches the pattern, so it closes the gauge without a
        // banner. Only when neither word stands here does the method return false.
        if (args.Accept(("end", true), ("off", false)) is not { } withBanner)
            return false;
        code.System(gaugeOff).Op(GWAIT);
        if (withBanner)
            Stage.Clear(code, scope).System(banner);
        return true;
    }

    readonly record struct Gauge(Flag Lit, Flag Max, _DBC Update);
}
