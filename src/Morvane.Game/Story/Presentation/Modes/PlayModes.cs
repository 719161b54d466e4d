using Morvane.Game.Common.Ui;
using Morvane.Game.Story.Presentation.Backlog;
using Morvane.Game.Story.Presentation.Guide;
using Morvane.Game.Story.Screens.Notebook;
using Morvane.Platform.Drawing;
using Morvane.Platform.Motion;

namespace Morvane.Game.Story.Presentation.Modes;

/// <summary>What lies over the story for a while: the system menu, the backlog, the no-UI view and the notebook.</summary>
public sealed class PlayModes(AdvGraphics graphics)
{
    readonly NewTextLogCtrl textLogCtrl = NewTextLogCtrl.Create(graphics.Ui, graphics.Engine);
    Action? noUIEndCallback;
    bool firstNoUI;

    /// <summary>The normal story screen has made way for an investigation screen or the backlog.</summary>
    public bool IsModeItem { get; private set; }

    public SceneBlur Blur { get; } = new(graphics);

    /// <summary>The older notebook. The story screen comes without one, and the commands for it then change nothing.</summary>
    public MemoCtrl? Memo { get; set; }

    /// <param name="onEnd">Gets the menu's result: 0 to resume, negative to leave the section.</param>
    public void StartSysMenu(Action<int> onEnd, int menuMode)
    {
        var resume = Interrupt(GuideMode.None);
        graphics.Menu.BringToFront();
        graphics.Menu.StartMenu(result =>
        {
            if (result >= 0)
                resume();
            onEnd(result);
        }, graphics.Engine, menuMode);
    }

    public void MenuExec() => graphics.Menu.Exec();

    /// <summary>When the backlog closes, item mode and the blur go back to what they were.</summary>
    public void StartTextLog(Action onEnd)
    {
        var resume = Interrupt(GuideMode.TextLog);
        var (wasModeItem, wasBlurred) = (IsModeItem, Blur.IsOn);
        if (!wasModeItem)
            StartItem(useGauge: false);
        if (!wasBlurred)
            Blur.FadeIn();
        graphics.Buttons.Lasting.FadeOut();
        textLogCtrl.BringToFront();
        textLogCtrl.StartTextLog(Closed, Closing);

        void Closing()
        {
            graphics.Buttons.Lasting.FadeIn();
            if (!wasModeItem)
                EndItem();
            if (!wasBlurred)
                Blur.FadeOut();
        }

        void Closed()
        {
            resume();
            onEnd();
        }
    }

    public void TextLogExec() => textLogCtrl.Exec();

    public void StartNoUI(Action onEnd)
    {
        (noUIEndCallback, firstNoUI) = (onEnd, true);
        SetNoUIOn();
    }

    public void NoUIExec()
    {
        // In the first frame the key is still the one that began the view.
        if (!firstNoUI && graphics.Keys.IsNoUIKey())
        {
            SetNoUIOff();
            noUIEndCallback?.Invoke();
        }
        firstNoUI = false;
    }

    public void StartMemo(Action onClosed)
    {
        if (Memo is null)
            return;
        StartItem(useGauge: false);
        Memo.SendToBack();
        graphics.Buttons.KeepsToCorner = true;
        graphics.Message.UseMessage(Memo.MessageCtrl, Memo.Prompt);
        Memo.StartMemo(() =>
        {
            LeaveMemo();
            graphics.Message.UseMainMessage();
            onClosed();
        });
    }

    public void EndMemo()
    {
        if (Memo is null)
            return;
        graphics.Message.UseMainMessage();
        Memo.EndMemo(LeaveMemo);
    }

    public void MemoExec() => Memo?.Exec();

    /// <param name="useGauge">The gauges stay on the screen.</param>
    public void StartItem(bool useGauge)
    {
        IsModeItem = true;
        if (!useGauge)
        {
            graphics.Gauges.SuspendTPSGauge();
            graphics.Gauges.SuspendTurnGauge();
        }
        graphics.CutIns.SuspendSpineEffect();
        graphics.NormalModeRoot.FadeTo(0, GroupFade.PerSecond).Then(() => graphics.NormalModeRoot.AcceptsPointer = false);
    }

    public void EndItem()
    {
        IsModeItem = false;
        graphics.Gauges.ResumeTPSGauge();
        graphics.Gauges.ResumeTurnGauge();
        graphics.CutIns.ResumeSpineEffect();
        graphics.NormalModeRoot.FadeTo(1, GroupFade.PerSecond).Then(() =>
        {
            graphics.NormalModeRoot.AcceptsPointer = true;
            Blur.Remove();
        });
    }

    /// <summary>Takes the input and the guide bar from the selection screens; the result gives both back.</summary>
    Action Interrupt(string guideMode)
    {
        string modeBefore = graphics.Guide.Mode;
        var interruptedMemo = Memo is { IsEnabled: true } ? Memo : null;
        interruptedMemo?.IsEnabled = false;
        graphics.Selections.PushCtrl();
        graphics.Guide.Mode = guideMode;
        return () =>
        {
            graphics.Guide.Mode = modeBefore;
            graphics.Selections.PopCtrl();
            interruptedMemo?.IsEnabled = true;
        };
    }

    void LeaveMemo()
    {
        graphics.Buttons.KeepsToCorner = false;
        EndItem();
    }

    void SetNoUIOn()
    {
        (graphics.Ui.Camera!.Mask, graphics.BasePanel.Active) = (0, true);
        graphics.BasePanel.BringToFront();
    }

    void SetNoUIOff() => (graphics.Ui.Camera!.Mask, graphics.BasePanel.Active) = (Camera.AllLayers, false);
}
