using Morvane.Game.Common.Input;
using Morvane.Game.Story.Engine;
using Morvane.Platform.Tree;

namespace Morvane.Game.Story.Presentation.Messages;

/// <summary>Routes the story's text to the current text area, and shows that area's prompt.</summary>
public sealed class MessageHost(AdvGame engine, MessageWindow window)
{
    Node curPrompt = window.Prompt;

    /// <summary>The main window's text area, or that of the notebook page which is up.</summary>
    public MsgCtrl CurMessageCtrl { get; private set; } = window.MessageCtrl;

    /// <summary>The picture that goes with the current text area, if it has one.</summary>
    public ItemPicture? CurItem { get; private set; }

    /// <summary>The current page as plain text.</summary>
    public string Text => CurMessageCtrl.Text;

    public bool IsMessageBusy => CurMessageCtrl.IsBusy();

    public bool IsUseMainMessage => CurMessageCtrl == window.MessageCtrl;

    public bool IsPromptVisible => curPrompt.Active;

    public void UseMainMessage() => UseMessage(window.MessageCtrl, window.Prompt);

    public void UseMessage(MsgCtrl text, Node prompt, ItemPicture? item = null) =>
        (CurMessageCtrl, curPrompt, CurItem) = (text, prompt, item);

    public bool IsMessageForward() =>
        CurMessageCtrl.IsMessageForward()
        || (IsUseMainMessage && (window.TapStrip.IsMessageForward() || Pad.IsTriggered(Pad.BUTTON_DOWN)));

    public int GetMessageLines() => CurMessageCtrl.GetLines();

    public void MessageRegist(byte[] text) =>
        CurMessageCtrl.Regist(text, IsUseMainMessage && engine.Sections.IsSectionDone ? MsgCtrl.READ_COLOR : 0);

    public void MessageClear() => CurMessageCtrl.Clear();

    public void MessageCancel() => CurMessageCtrl.Cancel();

    public void MessageExec() => CurMessageCtrl.Exec();

    public void StartPrompt()
    {
        curPrompt.Animator?.Speed = Prompt.Speed;
        curPrompt.Active = true;
    }

    public void EndPrompt() => curPrompt.Active = false;
}
