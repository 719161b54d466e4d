using System.Numerics;
using Morvane.Game.Common.Ui;
using Morvane.Game.Story.Presentation.Messages;
using Morvane.Platform.Motion;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Presentation.Credits;

/// <summary>The credits that scroll past at the end of the story. A row that leaves at the top is used again.</summary>
public sealed class StaffRoll
{
    const int STAFFROLL_STR_H = 45;
    const int STAFFROLL_SCROLL_STP = 1;
    const int STAFFROLL_STR_NUM = 25;
    const int STAFFROLL_START_WAIT = 60;
    const int STAFFROLL_X = 500;

    // The middle of a row whose top touches the top of the screen.
    const int TOP_ROW_Y = 518;

    const int BAND_X = -150;

    static readonly Vector2 BandSize = new(1340, 1100);

    Label[] rows = [];
    IReadOnlyList<string?> lines = CreditLines.Build();
    Node? backdrop;
    int waitLeft, rowsFilled, rowsPassed, pixelsScrolled;

    public StaffRoll(GetTextObject createRow, IReadOnlyList<string?>? text = null) => Init(createRow, text);

    public delegate Label GetTextObject(int row);

    bool IsOver => rowsPassed == lines.Count + STAFFROLL_STR_NUM;

    /// <summary>The game's own credits, on a dark band that keeps them legible over any background.</summary>
    public static StaffRoll Create(Canvas canvas)
    {
        var plate = Theme.Plate(Theme.Night.WithAlpha(0.75f), Theme.Brass);
        var band = canvas.Add(new Image(plate) { Size = BandSize, X = BAND_X, Alpha = 0 });
        band.FadeTo(1, perSecond: 1);
        return new StaffRoll(row => CreateStaffRollText(canvas, row)) { backdrop = band };
    }

    public static Label CreateStaffRollText(Canvas canvas, int row)
    {
        var text = new Label { Name = $"StaffRollText{row}", Size = new Vector2(Canvas.ReferenceSize.X, STAFFROLL_STR_H) };
        MsgCtrl.SetTextProperty(text, fontSize: STAFFROLL_STR_H, color: 0, lineSpacing: 0.8f);
        return canvas.Add(text);
    }

    /// <summary>Makes the rows and winds the roll back to its start.</summary>
    /// <param name="text">Replaces the game's own credits.</param>
    public void Init(GetTextObject createRow, IReadOnlyList<string?>? text)
    {
        lines = text ?? lines;
        rows = [.. Enumerable.Range(0, STAFFROLL_STR_NUM).Select(row => createRow(row))];
        (waitLeft, rowsFilled, rowsPassed, pixelsScrolled) = (STAFFROLL_START_WAIT, 0, 0, 0);
    }

    /// <summary>One frame of the roll; true once it has finished.</summary>
    public bool Exec()
    {
        if (waitLeft > 0)
            waitLeft--;
        else if (!IsOver)
            FillOrScroll();

        for (int place = 0; place < rows.Length; place++)
        {
            int top = place * STAFFROLL_STR_H - pixelsScrolled;
            var row = RowAt(place);
            row.Active = !IsOver && top < Canvas.ReferenceSize.Y;
            row.At(STAFFROLL_X, TOP_ROW_Y - top);
        }
        return IsOver;
    }

    public void Finish()
    {
        foreach (var row in rows)
            row.Destroy();
        backdrop?.FadeOut(backdrop.Destroy);
    }

    Label RowAt(int place) => rows[(rowsPassed + place) % rows.Length];

    void FillOrScroll()
    {
        if (rowsFilled == rowsPassed)
            RowAt(rows.Length - 1).Text = lines.ElementAtOrDefault(rowsFilled++) ?? "";
        else if ((pixelsScrolled += STAFFROLL_SCROLL_STP) >= STAFFROLL_STR_H)
            (pixelsScrolled, rowsPassed) = (0, rowsPassed + 1);
    }
}
