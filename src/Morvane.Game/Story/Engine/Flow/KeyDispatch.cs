/*
 * Checks once a frame whether the story is at a point where keys may open something, then opens
 * the no-UI view, the menu or the backlog, or requests a think break. A view is laid over the
 * script's phase with OpenView and given a callback that closes it, which brings the phase beneath
 * back into force.
 */
using Morvane.Game.Frontend.SystemMenu;
using Morvane.Game.Story.Engine.Scene;
using Morvane.Game.Story.Presentation;
using static Morvane.Game.Story.Engine.Flow.GamePhase;

namespace Morvane.Game.Story.Engine.Flow;

/// <summary>Decides when the story screen's keys count, and opens what they ask for.</summary>
sealed class KeyDispatch(AdvGame game)
{
    AdvGraphics Graphics => game.Graphics;

    PlayState State => game.State;

    public void Exec()
    {
        if (State.IsViewOpen || State.Phase == PHASE_END)
            return;

        // Automatic play shuts the keys out at a page's end: with auto on in the main story, both
        // isReading and isChoosing are false and Exec returns. The notebook's screens count as
        // choosing, so there the keys depend on IsCtrlEnabled.
        bool waitsForTap = State.Phase == PHASE_PFWAIT && !game.Speed.autoPlay;
        bool isReading = waitsForTap && !State.InScreenMode;
        bool isChoosing = State.Phase is PHASE_SELECT3 or PHASE_SEARCH || State.InScreenMode;
        if (!isReading && !(isChoosing && Graphics.Selections.IsCtrlEnabled))
            return;

        bool isNormal = State.Mode == SystemMode.MODE_NORMAL;
        // The order decides which action wins when several keys match, and one action at most
        // starts per frame.
        if (isReading && isNormal && Graphics.Keys.IsNoUIKey() && !Graphics.Message.IsMessageBusy)
            StartNoUI();
        else if (Graphics.Keys.IsSysMenuKey())
            SysMenu();
        else if (Graphics.Keys.IsTextLogKey(disableUp: !waitsForTap))
            StartTextLog();
        else if (Graphics.Keys.IsTabakoKey() && isNormal)
            game.Calls.RequestTabako();
    }

    void StartNoUI()
    {
        State.OpenView(PHASE_NO_UI);
        Graphics.Modes.StartNoUI(State.CloseView);
    }

    void StartTextLog()
    {
        State.OpenView(PHASE_TEXTLOG);
        Graphics.Modes.StartTextLog(State.CloseView);
    }

    void SysMenu()
    {
        State.OpenView(PHASE_SYSMENU);
        int mode = Utility.IsPasswordMode(game.TitleNo) ? MenuCtrl.ADDITIONAL_STORY_MODE : MenuCtrl.STORY_MODE;
        Graphics.Modes.StartSysMenu(OnMenuClosed, mode);
    }

    void OnMenuClosed(int result)
    {
        // A negative result leaves the story. The view stays open, so the menu phase goes on
        // covering the script while the caller is told.
        if (result < 0)
        {
            game.End(StoryEndCode.FromMenuResult(result));
            return;
        }
        game.SavedStage.PlaySounds();
        State.CloseView();
    }
}
