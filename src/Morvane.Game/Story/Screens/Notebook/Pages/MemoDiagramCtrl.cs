/*
 * Puts a diagram board on a notebook page that has no entries to browse. Bind has to run before
 * Setup, because Setup reads the engine that Bind keeps.
 */
using Morvane.Game.Common.Input;
using Morvane.Game.Story.Engine;
using Morvane.Game.Story.Engine.Format;
using Morvane.Game.Story.Screens.Diagram;
using Morvane.Platform.Tree;

namespace Morvane.Game.Story.Screens.Notebook.Pages;

/// <summary>The page that shows as much of the title's relationship diagram as the script has uncovered.</summary>
public sealed class MemoDiagramCtrl : NotebookPage
{
    public const string PREFAB_PATH = "Prefabs/Adv/MemoDiagram";

    readonly DiagramBoard board;
    AdvGame engine = null!;

    public MemoDiagramCtrl() : base(NotebookSection.Diagram, Pad.BUTTON_L) => board = Add(new DiagramBoard());

    public static void Create(SelectKind kind, Node parent, AdvGame engine, MemoTopCtrl? top, Action<MemoDiagramCtrl> created) =>
        LoadPage(PREFAB_PATH, kind, parent, engine, top, created);

    protected override void Bind(AdvGame engine, MemoTopCtrl? top)
    {
        base.Bind(engine, top);
        this.engine = engine;
    }

    protected override void Setup()
    {
        base.Setup();
        // The flags are read at each Setup, so parts uncovered since the last one appear when the
        // page is set up again.
        board.Show(engine.TitleNo, engine.Flags.IsDiagramOn);
    }

    protected override void Open(int startCursor, bool reused)
    {
        // With no strip to scroll and no entry to show, the start position goes straight into the
        // field.
        cursor = startCursor;
        base.Open(startCursor, reused);
    }
}
