using Morvane.Content.Story.Code;
using Morvane.Content.Story.Names;
using Morvane.Content.Story.Syntax;
using static Morvane.Game.Story.Engine.Format.OpCode;

namespace Morvane.Content.Story.Statements;

/// <summary>Writes pages of text. Each sets its own name plate, since neither a load nor the backlog keeps the last.</summary>
sealed class Pages(Section section, Portraits portraits)
{
    const int NoFace = 0;

    readonly CodeWriter code = section.Code;

    public static Expression IsThinkingByKey => Expression.Of(F_ADD_MEMO_SELECT_FLAG).With(OP_NOT);

    public void Write(Page page, Scope scope)
    {
        section.Diagnostics.Try(() => ShowSpeaker(page));

        var area = scope.IsFullScreen ? TextArea.FullScreen : TextArea.Window;
        if (page.Lines.Count > area.Lines)
            section.Diagnostics.Error(page.Lines[area.Lines].At, $"too many lines for {area.Name}, which holds {area.Lines}");
        foreach (var line in page.Lines)
            code.Op(TEXT).String(section.Text.Line(line, area));

        // A think break begun by the key returns to the page wait it interrupted, and that serves for its last page.
        if (scope.EndsThinkBreak)
            code.If(IsThinkingByKey.With(OP_NOT), EndPage);
        else
            EndPage();
    }

    // The speaker leaves with their words, or they would sit over an empty window while the stage moves.
    void EndPage()
    {
        code.Op(PF).Op(NP).String([]);
        ShowFace(NoFace);
    }

    void ShowSpeaker(Page page)
    {
        var speaker = page.Speaker is { } id ? Actor.Of(id) : null;
        var name = page.Name ?? (speaker is null ? null : section.Definitions.EntryNamed(speaker.Who, EntryKind.Person).Name);
        code.Op(NP).String(name is null ? [] : section.Text.Label(name.Value, TextArea.NamePlate));
        if (speaker is null)
        {
            ShowFace(NoFace);
            return;
        }

        var faces = section.Catalog.Faces;
        var faceId = faces.Find(speaker.Id) is null ? speaker.Who : speaker.Id;
        int face = faces.Find(faceId) is null ? NoFace : section.Resolve(faces, faceId, row => [row.File1]).No;
        code.If(portraits.IsOnStage(speaker), () =>
        {
            ShowFace(NoFace);
            portraits.ChangeExpression(speaker);
        }, () => ShowFace(face));
    }

    void ShowFace(int row)
    {
        if (section.Catalog.Faces.Rows.Count > 0)
            code.Op(KAOWIN).Shorts(row);
    }
}
