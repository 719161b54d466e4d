using Morvane.Game.Common.Input;
using Morvane.Game.Story.Engine.Machine;

namespace Morvane.Game.Story.Presentation.Messages;

/// <summary>Routes the story's text to the current text area, and shows that area's prompt.</summary>
public sealed class MessageHost(AdvGraphics graphics)
{
    readonly List<string> lines = [];

    /// <summary>The current page as plain text, its lines joined by line feeds.</summary>
    public string Text => string.Join('\n', lines);

    public bool IsMessageBusy => false;

    public bool IsUseMainMessage => true;

    public bool IsPromptVisible { get; private set; }

    public bool IsMessageForward() => Pad.IsTriggered(Pad.BUTTON_A);

    public int GetMessageLines() => lines.Count;

    public void MessageRegist(byte[] text) => lines.Add(TextDecoder.ParseString(text, graphics.Engine.MojiTable));

    public void MessageClear() => lines.Clear();

    public void MessageCancel() { }

    public void MessageExec() { }

    public void StartPrompt() => IsPromptVisible = true;

    public void EndPrompt() => IsPromptVisible = false;
}
