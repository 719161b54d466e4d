/*
 * Draws one save slot as a button, built once and refilled by SetItem whenever SlotStrip shows a
 * page. The constructor stacks the parts, SetItem fills them from a SaveLoadItem, and ShowState
 * recolours them for the button's state. An empty item gets the placeholder picture and the
 * no-data text, and its title and chapter are not looked up.
 */
using System.Numerics;
using Morvane.Game.Common.Ui;
using Morvane.Game.Frontend.Chart;
using Morvane.Platform.Drawing;
using Morvane.Platform.Text;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Frontend.Saves;

/// <summary>One slot of the list: its picture, its label, its date and where in the story it stands.</summary>
public sealed class SaveLoadBanner : Button
{
    const string EmptyPicture = "Save/empty";
    /// <summary>
    /// The text column is 615 - (-255) = 870 wide, so parts centred in it sit at -255 + 435 = 180.
    /// </summary>
    const float TextLeft = -255, TextRight = 615, TextWidth = TextRight - TextLeft;

    static readonly Vector2 PictureSize = new(320, 180);

    static readonly ButtonSprites Plates = new(
        Normal: Theme.Plate(Theme.Slate.WithAlpha(0.75f), Theme.Brass.WithAlpha(0.45f)), Pressed: Theme.Plate(Theme.Amber));

    readonly Image picture = new() { Size = PictureSize, X = -460 };
    readonly Label fileNo = Theme.Text("", 36, Alignment.MiddleLeft).At(TextLeft, 52);
    readonly Label dateTime = Theme.Text("", 30, Alignment.MiddleRight).At(TextRight, 50);
    readonly Label information = Theme.Text("", 42, Alignment.MiddleLeft).At(TextLeft + TextWidth / 2, -40);
    readonly Image rule = Theme.Rule(TextWidth).At(TextLeft + TextWidth / 2, 16);

    readonly Node noData = new() { Children = [Theme.Text("データなし", 30).At(0, 12), Theme.Caption("NO DATA").At(0, -24)] };

    readonly Image readOnly = new(Theme.Plate(Theme.Night))
    {
        Size = new Vector2(280, 40),
        Position = new Vector2(125, 52),
        Children = [Theme.Text("上書き不可", 22).At(-66, 0), Theme.Caption("READ ONLY", 15).At(62, 0)],
    };

    public SaveLoadBanner()
    {
        // The place text can vary in length, so it is fitted into a fixed box of 870 by 60.
        Size = new Vector2(1400, 212);
        (information.Size, information.BestFit, information.ReadsTags) = (new Vector2(TextWidth, 60), true, false);
        // As a child of the picture, the no-data text is placed relative to it.
        picture.Add(noData);
        // The box is 326 by 186 behind a picture of 320 by 180, which leaves a rim of 3 on each
        // side. It is added first so that the picture covers its middle.
        Add(new Image(Shape.Box) { Color = Theme.Night, Size = PictureSize + new Vector2(6), X = picture.X });
        foreach (var part in new Node[] { picture, fileNo, dateTime, rule, information, readOnly })
            Add(part);
        Sprites = Plates;
    }

    /// <param name="saving">Whether the list is open for saving, which the automatic slot does not allow.</param>
    public void SetItem(SaveLoadItem item, bool saving)
    {
        // Slot 1 is the automatic save, so the player's files count from 2.
        fileNo.Text = item.IsAutomatic ? "Auto Save" : $"File.{item.DataNo - 1:D2}";
        dateTime.Text = item.Updated;
        information.Text = item.IsEmpty ? "" : Describe(item);
        // The picture follows title and chapter, so slots saved in the same chapter look alike
        // here.
        string path = item.IsEmpty ? EmptyPicture : TitleInfoList.PicturePath(item.TitleNo, item.ChapterNo);
        picture.Sprite = App.Resources.Load<Sprite>(path);
        noData.Active = item.IsEmpty;
        readOnly.Active = saving && item.IsAutomatic;
    }

    /// <summary>
    /// Called for the button's state; a pressed plate is amber, so the light text turns dark to
    /// stay readable.
    /// </summary>
    protected override void ShowState()
    {
        base.ShowState();
        bool lit = State == ButtonState.Pressed;
        information.Color = dateTime.Color = lit ? Theme.Night : Theme.Paper;
        fileNo.Color = lit ? Theme.Night : Theme.Brass;
        // Takes its colour from fileNo, so it has to come after that one is set.
        rule.Color = fileNo.Color.WithAlpha(0.45f);
    }

    /// <summary>
    /// Needs an item that is not empty, since the lookups take its title and chapter as they are.
    /// </summary>
    static string Describe(SaveLoadItem item)
    {
        var titles = TitleInfoList.Instance;
        return $"{titles.GetChapterTitle(item.TitleNo)} {titles.Section(item.TitleNo, item.ChapterNo).Name} {item.Place}";
    }
}
