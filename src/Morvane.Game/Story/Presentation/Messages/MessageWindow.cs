namespace Morvane.Game.Story.Presentation.Messages;

/// <summary>The main message window with its name plate, face window and buttons.</summary>
public sealed class MessageWindow
{
    public bool IsMessageWindowBusy => false;

    public void SetMessageWindowVisible(bool visible, bool isCommand) { }

    public void DispMessageWindow(bool visible, bool isCommand, bool isSkip) { }

    public void RecoverMessageWindow(bool isTabako) { }

    public void SetNamePlate(string name) { }

    public void SetKaoWindow(int number) { }

    public void TextFullScreen(bool on) { }
}
