using Morvane.Content.Story.Code;
using Morvane.Content.Story.Names;
using Morvane.Content.Story.Syntax;
using Morvane.Game.Common;
using Morvane.Game.Story.Engine.Format;
using Morvane.Game.Story.Engine.Scene;
using Morvane.Game.Story.Screens.Diagram;
using static Morvane.Game.Story.Engine.Format.OpCode;

namespace Morvane.Content.Story.Statements;

/// <summary>How far the player has come: save tags, the chart, the relationship diagram and the ways a section ends.</summary>
sealed class Progress(Section section) : IStatements
{
    /// <summary>One table serves both: the rows before this one are the notebook's diagram, the others the chart.</summary>
    const int FirstChartRow = 32;

    const int NodesPerChart = 1000;
    const int SectionButton = (int)DiagramType.PictureButton;
    const int TrueEnding = 1;

    readonly CodeWriter code = section.Code;

    public IEnumerable<(string, Statement)> Statements =>
    [
        ("save", Save),
        ("link", (args, _) => SetDiagram(Expression.Of(F_ADD_DIAGRAM1_FLAG).With(OP_OR, ReadNodes(args)))),
        ("unlink", (args, _) => SetDiagram(Expression.Of(F_ADD_DIAGRAM1_FLAG).With(OP_AND, ~ReadNodes(args)))),
        ("end", (_, _) => code.Op(END)),
        ("jump", Jump),
        ("ending", Ending),
        ("roll", (_, scope) => Stage.Clear(code, scope).Op(MCMD.MCMD_05, 0)),
    ];

    Table Diagram => section.Catalog.Diagram(section.File.TitleNo);

    /// <summary>Names the section, so that it can be skipped once read, and unlocks its nodes of the chart.</summary>
    public void BeginSection()
    {
        var (titleNo, sectionNo) = (section.File.TitleNo, section.File.SectionNo);
        code.Set(F_ADD_BEGIN_SECTION, StoryEndCode.Pack(titleNo, sectionNo) + 1);

        // An extra title is on the same tab of the chart as the main title of its number.
        int chart = titleNo % Definition.PASS_START_TITLE_NO * NodesPerChart;
        foreach (var row in Diagram.Rows.Skip(FirstChartRow))
        {
            if (row.Section == sectionNo || (row.Type == SectionButton && row.Param == sectionNo))
                code.Set(F_ADD_SET_DIAGRAM_FLAG, chart + row.No);
        }
        SetDiagram(0);
    }

    /// <summary>Setting this flag would also unlock a node of the chart, so the difference is added instead.</summary>
    void SetDiagram(Expression bits) => code.Add(F_ADD_DIAGRAM1_FLAG, bits.With(OP_SUB, Expression.Of(F_ADD_DIAGRAM1_FLAG)));

    int ReadNodes(Arguments args)
    {
        int bits = 0;
        foreach (var id in args.Names())
        {
            if (section.Resolve(Diagram, id).No >= FirstChartRow)
                throw new Mistake(id.At, $"{id} is a node of the chart, not of the notebook");
            foreach (var row in Diagram.Rows.Take(FirstChartRow).Where(row => row.Id == id.Text))
                bits |= 1 << row.No;
        }
        return bits;
    }

    void Save(Arguments args, Scope scope)
    {
        var at = args.Next.At;
        int tag = args.Integer(1, ChapterScript.TABASYSTEM_SAVE_TAG - 1);
        if (scope.IsCalled)
            throw new Mistake(args.At, "a save tag cannot stand inside a call, since a save does not keep the way back");
        if (args.AcceptText() is { } place)
            code.Op(BP).String(section.Text.Label(place, TextArea.Place));
        if (!code.Op(SAVETAG).Shorts(tag).TryAddSaveTag(tag))
            throw new Mistake(at, $"save tag {tag} is used twice");
    }

    void Jump(Arguments args, Scope scope)
    {
        var at = args.Next.At;
        int titleNo = args.Integer(1, Definition.maxChapterNoByTitle.Length - 1);
        int sections = Definition.maxChapterNoByTitle[titleNo];
        if (sections == 0)
            throw new Mistake(at, $"there is no title {titleNo}");
        code.Set(F_ADD_END_TO_FLAG, StoryEndCode.Pack(titleNo, args.Integer(1, sections)));
    }

    void Ending(Arguments args, Scope scope)
    {
        int route = args.OneOf(("true", TrueEnding), ("2", 2), ("3", 3));
        code.Set(F_ADD_ROUTE_MARK_FLAG, route);
        if (route == TrueEnding)
            return;

        // The rest of the section is unread, so it loses its number before the engine can mark it as read.
        code.Add(F_ADD_BEGIN_SECTION, Expression.Of(F_ADD_BEGIN_SECTION).With(OP_NEG)).Op(BADEND);
    }
}
