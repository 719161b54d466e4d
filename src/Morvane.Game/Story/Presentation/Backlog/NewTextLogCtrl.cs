/*
 * Dresses the shared backlog behaviour of TextLogScreen in a framed panel with headings, a back
 * button and a key hint. The base constructor adds the text view first, so the panel and the veil
 * have to be sent behind it afterwards. Create makes the screen from its template and binds it to
 * the engine before anyone can open it.
 */
using System.Numerics;
using Morvane.Game.Common.Ui;
using Morvane.Game.Story.Engine;
using Morvane.Game.Story.Presentation.Guide;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Presentation.Backlog;

/// <summary>The backlog screen of the story.</summary>
public sealed class NewTextLogCtrl : TextLogScreen
{
    public const string PREFAB_PATH = "Prefabs/Adv/NewTextLog";

    // Makes room for the guide bar.
    const float GuideLift = 27;

    // The button hangs out to the right of the panel, clear of the scroll bar.
    static readonly Vector2 BackPivot = new(-0.53f, 0.35f);

    readonly Image bg;

    public NewTextLogCtrl() : base(new TextLogView(new Vector2(1536, 968), fontSize: 36, startX: 290))
    {
        Name = nameof(NewTextLogCtrl);
        bg = Add(new Image(Theme.Panel)
        {
            Size = new Vector2(1600, 1016),
            Children =
            [
                Theme.Text("履歴", 48).At(-880, 468),
                Theme.Caption("LOG", 20).At(-880, 420),
                Theme.Rule(104).At(-880, 396),
                new PlateButton("戻る", "BACK", new Vector2(136, 64)) { Name = "Back", Pivot = BackPivot, Clicked = OnClickBack }
                    .At(740, 460),
                KeyHints.KeyCap("Esc").At(876, 404),
            ],
        });
        // The order matters: the panel goes behind the text, then the veil behind the panel.
        // Swapped, the veil would darken the panel as well.
        bg.SendToBack();
        Add(Theme.Veil(0.6f)).SendToBack();
    }

    public static NewTextLogCtrl Create(Node parent, AdvGame engine) =>
        Bind(parent.App.Templates.Create<NewTextLogCtrl>(PREFAB_PATH, parent), engine);

    public override void StartTextLog(Action? closed, Action? closing)
    {
        // Set at each opening, because the guide bar may have been switched on or off since the
        // last one. Text and panel move together by the same amount, while the veil stays in
        // place.
        View.Y = bg.Y = GuideBar.IsWanted ? GuideLift : 0;
        base.StartTextLog(closed, closing);
    }
}
