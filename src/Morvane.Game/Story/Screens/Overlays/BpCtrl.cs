/*
 * Fades an information banner in and out, and changes its words in place while it is open. SetBp
 * compares the wanted state with isOpen to choose between a fade and a plain change, and ShowWords
 * fits the box to the message. The caller's callback follows in either case.
 */
using System.Numerics;
using Morvane.Game.Common.Ui;
using Morvane.Platform.Drawing;
using Morvane.Platform.Frames;
using Morvane.Platform.Text;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Screens.Overlays;

/// <summary>The information banner: a caption with an icon, and below it a box for a message if there is one.</summary>
public sealed class BpCtrl : Node
{
    public const string PREFAB_PATH = "Prefabs/Adv/Bp";

    const float BannerWidth = 720, LineHeight = 34, WindowMargins = 50;

    static readonly Shape Icon = new((pen, size) =>
    {
        pen.Circle(size / 2, size.X / 2, Theme.Amber);
        pen.Path("M17 8h6v6h-6zM17 17h6v15h-6z", Theme.Night);
    }, new Vector2(40));

    readonly Label caption = Theme.Text("", 34, Alignment.MiddleLeft).At(-BannerWidth / 2 + 96, 0);
    readonly Label message = Theme.Text("", 26, Alignment.MiddleLeft).At(-BannerWidth / 2 + 36, 0);
    readonly Image window;
    readonly Image bottom = Theme.Rule(BannerWidth);
    bool isOpen;

    internal BpCtrl()
    {
        (Position, Alpha, AcceptsPointer) = (new Vector2(-540, 330), 0, false);
        message.LineSpacing = 0.72f;
        // The pivot is the top edge, so the box hangs from the banner's origin and a longer
        // message makes it grow downwards only.
        window = new Image(Shape.Box)
        {
            Name = "Window",
            Pivot = new Vector2(0.5f, 1),
            Width = BannerWidth,
            Color = Theme.Glass,
            Children = [message],
        };
        // Being 18 wider and moved 9 to the right, the plate keeps its left edge at -360, flush
        // with the box, and overhangs it by 18 on the right.
        var top = new Image(Theme.Plate(Theme.Slate, Theme.Brass))
        {
            Pivot = new Vector2(0.5f, 0),
            Size = new Vector2(BannerWidth + 18, 70),
            X = 9,
            Children = [new Image(Icon).At(-BannerWidth / 2 + 54, 0), caption],
        };
        Children = [window, bottom, top];
    }

    public static BpCtrl Create(Node parent) => parent.App.Templates.Create<BpCtrl>(PREFAB_PATH, parent);

    /// <summary>Opens the banner or changes its words; an empty caption closes it.</summary>
    public void SetBp(string newCaption, string newMessage, Action? done)
    {
        bool wasOpen = isOpen;
        isOpen = newCaption != "";
        // On closing, the old words stay, so that they remain readable during the fade.
        if (isOpen)
            ShowWords(newCaption, newMessage);

        // An open banner needs no fade, so only the callback is scheduled. Otherwise pointer input
        // is switched when the fade ends, by the value isOpen has then.
        if (isOpen && wasOpen)
            this.After(0, () => done?.Invoke());
        else
            (isOpen ? this.FadeIn() : this.FadeOut()).Then(() => AcceptsPointer = isOpen).Then(done);
    }

    void ShowWords(string newCaption, string newMessage)
    {
        (caption.Text, message.Text) = (newCaption, newMessage);
        window.Active = bottom.Active = newMessage != "";
        // Each line break adds a line: "a\nb" gives 2 * 34 + 50 = 118, and the rule then goes to
        // -118, the box's lower edge.
        window.Height = (newMessage.Count('\n') + 1) * LineHeight + WindowMargins;
        bottom.Y = -window.Height;
    }
}
