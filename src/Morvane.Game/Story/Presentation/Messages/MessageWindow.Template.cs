/*
 * Assembles the message window from its backing panel, text area, click strip, face, name plate
 * and prompt. Arrange places the text and the strip beside it for one of two layouts; the
 * constructor applies the normal one, and TextFullScreen switches between them. Construction ends
 * with the window hidden, through the same method that later shows it.
 */
using System.Numerics;
using Morvane.Game.Common.Ui;
using Morvane.Game.Story.Engine;
using Morvane.Game.Story.Presentation.Modes;
using Morvane.Platform.Drawing;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Presentation.Messages;

public sealed partial class MessageWindow
{
    const int FontSize = 44;
    const float TextX = 280;
    const float PanelHeight = 276;

    readonly record struct TextArea(Vector2 Size, float Y, float LineSpacing);

    static readonly TextArea NormalText = new(new Vector2(1908, 276), Y: -25, LineSpacing: 0.75f);
    static readonly TextArea FullScreenText = new(new Vector2(1772, 1080), Y: 240, LineSpacing: 0.8f);

    static readonly Shape Backing = new((pen, size) =>
    {
        pen.Rectangle(Vector2.Zero, size, Color.Hex(0x0a111e).WithAlpha(0.92f));
        pen.Rectangle(Vector2.Zero, size with { Y = Theme.RuleWidth }, Theme.Brass);
    });

    static readonly Shape Shade = new((pen, size) => pen.Rectangle(Vector2.Zero, size, Color.Hex(0x04070d).WithAlpha(0.72f)));

    // Lies over the whole stage: a click on it turns the page, and it darkens the stage behind full-screen text.
    readonly Image picture;

    public MessageWindow(AdvGame engine, StoryButtons buttons)
    {
        (Name, Size, Y) = (nameof(MessageWindow), NormalText.Size, -429);
        this.buttons = buttons;

        // Negating Y cancels the window's own offset of -429, which puts the shade back on the
        // middle of the stage.
        picture = Add(new Image(Shade) { Name = "Picture", Size = Canvas.ReferenceSize, Y = -Y, Alpha = 0 });
        Panel = Add(new Image(Backing) { Size = Canvas.ReferenceSize with { Y = PanelHeight }, Y = 27 });
        MessageCtrl = MsgCtrl.Create(this, TextX, NormalText.Y, FontSize, engine, NormalText.LineSpacing);
        TapStrip = Add(new MsgTouchCtrl());
        // Shares the strip's click handler, so a click on either sets the one latch that
        // TapStrip.IsMessageForward reads. TapStrip has to exist by now.
        picture.PointerClick = TapStrip.PointerClick;
        Face = Add(new Image { Name = "Face", Scale = new Vector2(0.85f) }.At(-828, 34));
        NamePlate = Add(new NamePlate().At(-726, 178));
        Prompt = Add(new Prompt().At(820, -50));

        Arrange(NormalText);
        SetMessageWindowVisible(false, isCommand: false);
        UpdateMessageOutline();
    }

    public Image Panel { get; }
    public MsgCtrl MessageCtrl { get; }
    public MsgTouchCtrl TapStrip { get; }
    public Image Face { get; }
    public NamePlate NamePlate { get; }
    public Prompt Prompt { get; }

    void Arrange(TextArea area)
    {
        MessageCtrl.SetLineSpacing(area.LineSpacing);
        MessageCtrl.SetSizePosition(area.Size, new Vector2(TextX, area.Y));
        // Keeps the strip's right edge on the text's left edge: for NormalText its middle is (280
        // - 1908) / 2 = -814, so it spans -954 to -674, and the text starts at 280 - 954 = -674.
        TapStrip.SetSizePosition(area.Size with { X = TextX }, new Vector2((TextX - area.Size.X) / 2, area.Y));
    }
}
