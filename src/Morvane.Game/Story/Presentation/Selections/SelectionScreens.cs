using Morvane.Game.Story.Engine.Format;
using Morvane.Game.Story.Screens;
using Morvane.Game.Story.Screens.Columns;
using Morvane.Game.Story.Screens.List;
using Morvane.Game.Story.Screens.Notebook;
using Morvane.Game.Story.Screens.Notebook.Pages;
using Morvane.Game.Story.Screens.Places;
using Morvane.Game.Story.Screens.Touch;
using static Morvane.Game.Story.Engine.Format.SelectKind;

namespace Morvane.Game.Story.Presentation.Selections;

/// <summary>Knows which screen each kind of selection gets, and what that screen is made with.</summary>
sealed class SelectionScreens(AdvGraphics graphics, IReadOnlyList<SelectionLevel?> levels)
{
    const float ListPitch = 504;

    /// <summary>Lists made from now on are centred.</summary>
    public bool Centering { get; set; }

    /// <summary>Lists made from now on have the deduction look.</summary>
    public bool Special { get; set; }

    /// <summary>A page that is opened by itself gets no header.</summary>
    MemoTopCtrl? ShownHeader => graphics.MemoTop.IsEnabled ? graphics.MemoTop : null;

    public void Create(SelectKind kind, int level, Action<SelectCtrl> created)
    {
        var ui = graphics.Ui;
        switch (kind)
        {
            case ROOT:
                RootSelectCtrl.Create(kind, ui, graphics.Engine, created);
                break;
            case CH_DISP:
                CharCtrl.Create(kind, ui, graphics.Engine, created);
                break;
            case LOOK:
                LookCtrl.Create(kind, ui, graphics.Engine, created);
                break;
            case MAP:
                MapCtrl.Create(kind, ui, graphics.Engine, created);
                break;
            case TOUCH or TOUCH_EX:
                TouchCtrl.Create(kind, ui, graphics.Engine, created);
                break;
            case MEMO:
                MemoTabCtrl.Create(kind, ui, graphics.MemoTop, created);
                break;
            case INVENTORY:
                ItemCtrl.Create(kind, ui, graphics.Engine, ShownHeader, created);
                break;
            case PERSON:
                MemoCharCtrl.Create(kind, ui, graphics.Engine, ShownHeader, created);
                break;
            case RESEARCH:
                MemoResearchCtrl.Create(kind, ui, graphics.Engine, ShownHeader, created);
                break;
            case DIAGRAM:
                MemoDiagramCtrl.Create(kind, ui, graphics.Engine, ShownHeader, created);
                break;
            case USEITEM:
                UseItemCtrl.Create(kind, ui, BelongingsBelow(level), created);
                break;
            default:
                ScrollSelectCtrl.Create(kind, ui, ListX(level), Centering, Special, graphics.Engine, created);
                break;
        }
    }

    /// <summary>The belongings page that a use-item button on that level belongs to.</summary>
    ItemCtrl? BelongingsBelow(int level) => level > 0 ? levels[level - 1]?.Screen as ItemCtrl : null;

    /// <summary>Nested lists stand side by side; the root commands take no column of their own.</summary>
    float ListX(int level) => (level > 0 && levels[0]?.Screen.Kind == ROOT ? level - 1 : level) * ListPitch;
}
