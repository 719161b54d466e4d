using Morvane.Game.Common.Resources;
using Morvane.Game.Common.Settings;
using Morvane.Game.Common.Ui;
using Morvane.Game.Story.Presentation.Modes;
using Morvane.Game.Story.Presentation.Portraits;
using Morvane.Platform.Drawing;
using Morvane.Platform.Frames;
using Morvane.Platform.Motion;
using Morvane.Platform.Tree;

namespace Morvane.Game.Story.Presentation.Messages;

/// <summary>The main message window with its name plate and face window. Hiding it takes the buttons, but not the text.</summary>
public sealed partial class MessageWindow : Node
{
    const float FadeSeconds = 0.5f;

    /// <summary>Below this setting the window is too faint to carry the text.</summary>
    public const int LeastWithoutOutline = 3;

    readonly StoryButtons buttons;
    Activity? fade;
    bool isCommandWindowMode;

    /// <summary>What was last asked for, whether or not the fade has got there.</summary>
    public bool IsMessageWindowVisible { get; private set; }

    public bool IsMessageWindowBusy => fade is { IsRunning: true };

    public bool IsTextFullScreen { get; private set; }

    static int OpacitySetting => PlayerPrefsWrapper.GetInt(PrefKey.TEXT_WINDOW, PrefValueDefault.TEXT_WINDOW);

    static float ShownOpacity => (float)OpacitySetting / PrefValueMax.TEXT_WINDOW;

    public void SetNamePlate(string name)
    {
        NamePlate.Speaker = name;
        NamePlate.SetVisible(true);
    }

    public void SetKaoWindow(int number) =>
        Face.Show(ManagedResources.Load<Sprite>(FaceInfoList.Instance.Data.ElementAtOrDefault(number)?.File1 ?? ""));

    /// <param name="isCommand">For a list of choices, which leaves the buttons for reading as they are.</param>
    public void SetMessageWindowVisible(bool visible, bool isCommand)
    {
        Request(visible, isCommand);
        NamePlate.SetVisible(visible);
        Face.Active = visible;
        buttons.Show(visible, isCommand);
        if (!visible)
        {
            Panel.Color = Color.White.WithAlpha(0);
            return;
        }
        SetOpacity(ShownOpacity);
        Face.Alpha = 1;
        buttons.SetAlpha(1, isCommand);
    }

    /// <summary>Fades the window in or out; with <paramref name="isSkip"/> the fade ends at once.</summary>
    public void DispMessageWindow(bool visible, bool isCommand, bool isSkip)
    {
        Request(visible, isCommand);
        Face.Alpha = visible ? 1 : 0;
        if (visible)
        {
            Face.Active = true;
            NamePlate.SetVisible(true);
            buttons.Show(true, isCommand);
        }

        var (opacity, buttonAlpha) = visible ? (ShownOpacity, 1f) : (0, 0);
        if (isSkip)
        {
            SetOpacity(opacity);
            buttons.SetAlpha(buttonAlpha, isCommand);
            Complete();
            return;
        }
        fade = this.Tween(Panel.Color.A, opacity, FadeSeconds, SetOpacity).Then(Complete);
        buttons.FadeTo(buttonAlpha, FadeSeconds, isCommand);

        void Complete()
        {
            if (visible)
                return;
            NamePlate.SetVisible(false);
            buttons.Show(false, isCommand);
        }
    }

    /// <summary>For a list of choices.</summary>
    public void SetMessageWindowVisible2(bool visible) => SetMessageWindowVisible(visible, isCommand: true);

    /// <summary>For a list of choices.</summary>
    public void DispMessageWindow2(bool visible) => DispMessageWindow(visible, isCommand: true, isSkip: false);

    /// <summary>Readies the window for a line of text.</summary>
    public void RecoverMessageWindow(bool isTabako)
    {
        if (IsTextFullScreen)
            return;
        if (!IsMessageWindowVisible)
            SetMessageWindowVisible(true, isCommand: false);
        else if (isCommandWindowMode)
            ResetCommandWindowMode(true);
        buttons.Tabako.Active = buttons.Tabako.Interactable = !isTabako;
        if (!isTabako)
            buttons.Tabako.Alpha = 1;
    }

    /// <summary>Switching it off leaves the window hidden, for the next line of text to show.</summary>
    public void TextFullScreen(bool on)
    {
        IsTextFullScreen = on;
        if (on)
            SetMessageWindowVisible(false, isCommand: false);
        picture.FadeTo(on ? 1 : 0, GroupFade.PerSecond);
        Arrange(on ? FullScreenText : NormalText);
        UpdateMessageOutline();
    }

    /// <summary>Takes the opacity that the settings now give. The buttons stay as the screen that is up has set them.</summary>
    public void SetMessageWindowConfig() => SetOpacity(IsMessageWindowVisible ? ShownOpacity : 0);

    public void UpdateMessageOutline()
    {
        bool isFaint = OpacitySetting < LeastWithoutOutline;
        MessageCtrl.SetOutline(isFaint || IsTextFullScreen);
        NamePlate.SetOutline(isFaint);
    }

    /// <summary>Shows or hides the buttons for reading, which a list of choices has left alone.</summary>
    public void ResetCommandWindowMode(bool visible)
    {
        isCommandWindowMode = false;
        buttons.Tabako.Interactable = visible;
        buttons.ShowForReading(visible);
    }

    void Request(bool visible, bool isCommand)
    {
        fade?.Stop();
        (IsMessageWindowVisible, isCommandWindowMode) = (visible, isCommand);
        buttons.Tabako.Interactable = visible && !isCommand;
    }

    void SetOpacity(float opacity) => Panel.Color = NamePlate.Color = Color.White.WithAlpha(opacity);
}
