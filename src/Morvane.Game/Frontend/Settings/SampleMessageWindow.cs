/*
 * Previews the text settings by typing an eleven-character sample line in a loop. SetTextSpeed and
 * SetWindow feed in the values being edited, and Update then runs frame by frame on four counters:
 * speed, timer, dispChars and waitStart. While waitStart is above zero the full line rests;
 * otherwise timer counts down to the next character. Refresh puts all the counters back to the
 * start of the line.
 */
using System.Numerics;
using Morvane.Game.Common.Settings;
using Morvane.Game.Common.Ui;
using Morvane.Game.Story.Engine.Flow;
using Morvane.Game.Story.Presentation.Messages;
using Morvane.Platform.Drawing;
using Morvane.Platform.Text;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Frontend.Settings;

/// <summary>A strip of story screen that types a sample line over and over, with the speed and the window being edited.</summary>
public sealed class SampleMessageWindow : Image
{
    const string Sample = "あいうえおかきくけこさ";
    const int Opaque = 255;

    static readonly Shape Window = new((pen, size) =>
    {
        pen.Rectangle(Vector2.Zero, size, Theme.Night.WithAlpha(0.9f));
        pen.Rectangle(Vector2.Zero, size with { Y = Theme.RuleWidth }, Theme.Brass);
    });

    readonly Image window;
    readonly Label mainLabel;
    int speed;
    int timer;
    int dispChars;
    int waitStart;

    public SampleMessageWindow()
    {
        Sprite = App.Resources.Load<Sprite>("UI/preview");
        Size = new Vector2(SettingRow.RowWidth, 150);
        window = Add(new Image(Window) { Size = new Vector2(Width, 96), Y = -27 });
        mainLabel = window.Add(Theme.Text("", 42, Alignment.MiddleLeft).At(-240, 0));
        Add(new Image(Theme.Plate(Theme.Slate, Theme.Brass))
        {
            Size = new Vector2(240, 48),
            Position = new Vector2(-510, 22),
            Children = [Theme.Text("見本", 26).At(-62, 0), Theme.Caption("PREVIEW", 16).At(36, -2)],
        });
    }

    int Wait => MsgCtrl.FramesPerCharacter(speed);

    /// <summary>Starts the line again, at that step of the speed setting.</summary>
    public void SetTextSpeed(int step)
    {
        speed = PlaySpeed.FromSetting(step);
        Refresh();
    }

    public void SetWindow(int step)
    {
        // The cast keeps this from being integer division, which would give 0 for each step below
        // the maximum.
        window.Color = Color.White.WithAlpha((float)step / PrefValueMax.TEXT_WINDOW);
        MsgCtrl.SetTextOutline(mainLabel, step < MessageWindow.LeastWithoutOutline);
    }

    protected override void Update()
    {
        if (waitStart > 0)
        {
            // The full line stays up on the frame that ends the rest, since the return skips the
            // text; the first character replaces it a frame later.
            if (--waitStart == 0)
                dispChars = 0;
            return;
        }

        if (speed >= PlaySpeed.TEXT_SPEED_MAX)
            dispChars = Sample.Length;
        else if (--timer <= 0)
            (dispChars, timer) = (dispChars + 1, Wait);
        // A timer of 0 makes the last character fully opaque for the whole rest.
        if (dispChars == Sample.Length)
            (timer, waitStart) = (0, PlaySpeed.PageFrames(speed));
        mainLabel.Text = TypedText();
    }

    void Refresh() => (timer, dispChars, waitStart, mainLabel.Text) = (Wait, 0, 0, "");

    /// <summary>The characters shown, the newest of which fades in while its wait runs down.</summary>
    string TypedText() => string.Concat(Sample.Take(dispChars).Select((character, index) =>
    {
        // With a Wait of 4 the newest character shows at 51, 102, 153 and 204 as timer falls from
        // 4 to 1, and turns opaque when the next one arrives. The added 1 keeps the divisor above
        // zero when Wait is 0.
        int opacity = index < dispChars - 1 ? Opaque : Opaque - timer * Opaque / (Wait + 1);
        return $"{MsgCtrl.OpenColorTag(mainLabel.Color, opacity)}{character}{MsgCtrl.CloseColorTag()}";
    }));
}
