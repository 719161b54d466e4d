using System.Numerics;
using Morvane.Game.Common.Input;
using Morvane.Game.Common.Ui;
using Morvane.Platform.Frames;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Frontend.Saves;

/// <summary>The panel under a chosen slot, which asks Yes or No, or tells how a save went.</summary>
sealed class SlotPrompt : MenuScreen
{
    const float FadeDelay = 0.3f;
    const int Yes = 0, No = 1;

    static readonly Vector2 AnswerSize = new(320, 92);

    readonly Label message = Theme.Text("", 42);
    readonly Label caption = Theme.Caption("", 20);
    readonly PlateButton buttonYes = new("はい", "YES", AnswerSize) { X = -190 };
    readonly PlateButton buttonNo = new("いいえ", "NO", AnswerSize) { X = 190 };
    readonly PlateButton buttonOK = new("OK", "", AnswerSize);
    readonly Action confirmed, dismissed;

    /// <param name="confirmed">Told of Yes; the panel stays up.</param>
    /// <param name="dismissed">Told of No, OK and the cancel button, as the panel starts to fade.</param>
    public SlotPrompt(Action confirmed, Action dismissed)
    {
        (this.confirmed, this.dismissed) = (confirmed, dismissed);
        Add(new Image(Theme.Panel)
        {
            Size = new Vector2(1160, 400),
            Y = -130,
            Children =
            [
                message.At(0, 98),
                caption.At(0, 44),
                Theme.Rule(860).At(0, 6),
                buttonYes.At(buttonYes.X, -96),
                buttonNo.At(buttonNo.X, -96),
                buttonOK.At(0, -96),
            ],
        });
    }

    /// <summary>Fades in without a message and without taking input, while the slot is on its way to the top.</summary>
    public void Appear(bool asks)
    {
        (message.Text, caption.Text) = ("", "");
        ShowAnswers(asks);
        AcceptsPointer = true;
        this.After(FadeDelay, () => this.FadeIn());
    }

    public void Ask(string question, string english) => Say(question, english, asks: true);

    public void Tell(string notice, string english) => Say(notice, english, asks: false);

    protected override void Decide()
    {
        if (buttonOK.Active)
            OnOKClick();
        else if (Cursor == Yes)
            OnYesClick();
        else
            OnNoClick();
    }

    protected override void Cancel() => OnNoClick();

    protected override bool ReadPad()
    {
        if (Pad.IsTriggered(Pad.BUTTON_A | Pad.BUTTON_B))
            return base.ReadPad();
        if (buttonOK.Active || !Pad.IsTriggered(Pad.BUTTON_VIRTUAL_LEFT | Pad.BUTTON_VIRTUAL_RIGHT))
            return false;
        // With two answers either way leads to the other.
        MoveCursor(1);
        return true;
    }

    void OnYesClick()
    {
        IsEnabled = false;
        UiSound.Decide();
        confirmed();
    }

    void OnNoClick()
    {
        UiSound.Cancel();
        Dismiss();
    }

    void OnOKClick()
    {
        UiSound.Decide();
        Dismiss();
    }

    void Say(string text, string english, bool asks)
    {
        (message.Text, caption.Text) = (text, english);
        ShowAnswers(asks);
        Enable();
    }

    void ShowAnswers(bool asks)
    {
        buttonYes.Active = buttonNo.Active = asks;
        buttonOK.Active = !asks;
        SetEntries(asks ? [buttonYes, buttonNo] : [buttonOK]);
        if (asks)
            Cursor = No;
    }

    void Dismiss()
    {
        EndMenuSeq(report: () => { });
        dismissed();
    }
}
