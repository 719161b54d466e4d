/*
 * Writes code that draws, changes and removes people in three slots. What stands in a slot is
 * known only when the story runs, so each slot has a flag with the number of its body, or 0 when
 * empty, and the code tests it through Stands. Whatever draws or erases must update that flag too,
 * or later tests act on the wrong slot. Pages uses IsOnStage and ChangeExpression to decide
 * between a portrait and a face window.
 */
using Morvane.Content.Story.Code;
using Morvane.Content.Story.Names;
using Morvane.Content.Story.Syntax;
using Morvane.Game.Story.Engine.Format;
using Morvane.Game.Story.Engine.Saves;
using static Morvane.Game.Story.Engine.Format.OpCode;

namespace Morvane.Content.Story.Statements;

/// <summary>The people on the stage. Flags record who stands where, so that this holds on any path and after a load.</summary>
sealed class Portraits(Section section) : IStatements
{
    const int Center = 1;
    const int AllSlots = 255;
    const int StartCycle = 0;
    const string DefaultExpression = "normal";

    readonly CodeWriter code = section.Code;

    public IEnumerable<(string, Statement)> Statements => [("show", Show), ("hide", Hide), ("move", Move)];

    static (string Word, int Slot)[] Slots => [("left", 0), ("center", Center), ("right", 2)];

    Table Table => section.Catalog.Portraits;

    public Expression IsOnStage(Actor actor) =>
        Expression.Any(Placings(actor).Select(placing => Stands(placing.Body, placing.Slot)));

    public void ChangeExpression(Actor actor)
    {
        if (actor.Expression is null)
            return;
        // Resolved only for its report: an expression that exists as a face may lack a portrait,
        // but one found in neither table is an error.
        if (section.Catalog.Faces.Find(actor.Id) is null)
            section.Resolve(Table, actor.Id, row => [row.File1]);

        // The body on stage is unknown here, so each one gets its own test. For "pirra.smile", a
        // standing "pirra_coat" changes to "pirra_coat.smile"; a body without that expression
        // keeps its face.
        foreach (var (body, slot) in Placings(actor))
        {
            if (Table.Find($"{body.Id}.{actor.Expression}") is { } expression)
                code.If(Stands(body, slot), () => SetExpression(expression.No, slot));
        }
    }

    public void EraseAll(int transition)
    {
        code.Op(ERC, AllSlots, transition);
        ForgetAll();
    }

    /// <summary>Records that the stage is empty.</summary>
    public void ForgetAll()
    {
        foreach (var (_, slot) in Slots)
            code.Set(FlagLayout.Portraits + slot, 0);
    }

    static Expression Stands(Row body, int slot) => Expression.Of(FlagLayout.Portraits + slot).With(OP_EQ, body.No);

    /// <summary>Each slot with each of someone's bodies: "pirra" itself, and others like "pirra_coat".</summary>
    IEnumerable<(Row Body, int Slot)> Placings(Actor actor) =>
        from row in Table.Rows
        where row == Table.Find(actor.Who)
            || (row.Id.StartsWith($"{actor.Who.Text}_", StringComparison.Ordinal) && !row.Id.Contains('.'))
        from place in Slots
        select (row, place.Slot);

    void Show(Arguments args, Scope scope)
    {
        var actor = Actor.Of(args.Id("someone to show"));
        int? slot = args.Accept(Slots);
        int transition = Transitions.OfPortrait(args);
        // A portrait takes precedence over a cycle of the same name. The flag records the cycle's
        // No1, which Hide compares against, not the No that ANIM plays.
        if (Table.Find(actor.Who) is null && section.Catalog.Cycles.Find(actor.Who) is { } cycle)
        {
            Erase(slot ?? Center, Transitions.Cut);
            code.Op(ANIM, StartCycle, cycle.No, slot ?? Center).Set(FlagLayout.Portraits + (slot ?? Center), cycle.No1);
            return;
        }

        var body = section.Resolve(Table, actor.Who, row => [row.File1]);
        // With no expression named, the body's "normal" is used, or 0 if it has none. An absent
        // body takes this way too, which avoids a second report.
        int expression = actor.Expression is null || body.IsAbsent
            ? Table.Find($"{body.Id}.{DefaultExpression}")?.No ?? 0
            : section.Resolve(Table, actor.Id, row => [row.File1]).No;

        // Someone who is there already only changes their face; without a slot, anywhere counts as there.
        var done = new Label();
        foreach (var (_, there) in Slots.Where(place => place.Slot == (slot ?? place.Slot)))
            code.If(Stands(body, there), () => SetExpression(expression, there).Jump(done));
        // Reached only if the body is not where it was asked for. "show pirra left" with her in
        // the center erases the center first, so she never stands in two slots.
        foreach (var (_, other) in Slots)
            code.If(Stands(body, other), () => Erase(other, Transitions.Cut));
        Draw(body, expression, slot ?? Center, transition);
        code.Place(done);
    }

    void Draw(Row body, int expression, int slot, int transition)
    {
        // Whoever else holds the slot is cut away before the new body is drawn.
        code.Op(ERC, slot, Transitions.Cut).Op(DRC).Shorts(body.No).Bytes(slot, transition);
        code.Set(FlagLayout.Portraits + slot, body.No);
        SetExpression(expression, slot).Op(GWAIT);
    }

    void Hide(Arguments args, Scope scope)
    {
        // No words at all, or a transition in first place, clears the whole stage; anything else
        // is read as a name.
        int? forAll = args.IsAtEnd ? Transitions.Fade : Transitions.AcceptOfPortrait(args);
        if (forAll is { } transition)
        {
            EraseAll(transition);
        }
        else
        {
            var who = Actor.Of(args.Id("someone to hide")).Who;
            // A cycle has no portrait row, so a row carrying its No1 takes that place in the
            // comparison. An unknown name is reported and yields no placings.
            var placings = Table.Find(who) is null && section.Catalog.Cycles.Find(who) is { } cycle
                ? Slots.Select(place => (new Row { No = cycle.No1 }, place.Slot))
                : section.Resolve(Table, who).IsAbsent ? [] : Placings(Actor.Of(who));
            transition = Transitions.OfPortrait(args);
            foreach (var (body, slot) in placings)
                code.If(Stands(body, slot), () => Erase(slot, transition));
        }
        code.Op(GWAIT);
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so their order here is also the word order in
    /// the script. The slot flags stay as they are.
    /// </summary>
    void Move(Arguments args, Scope scope) => code.Op(MCMD.MCMD_11).Shorts(
        args.OneOf(Slots), SavedPortrait.MOVE_ACTION, Effects.Coordinate(args), Effects.Coordinate(args), args.Integer(10, 400),
        Effects.Frames(args));

    CodeWriter SetExpression(int row, int slot) => code.Op(EXP).Shorts(row).Bytes(slot);

    void Erase(int slot, int transition) => code.Op(ERC, slot, transition).Set(FlagLayout.Portraits + slot, 0);
}
