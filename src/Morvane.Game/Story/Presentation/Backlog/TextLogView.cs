using System.Numerics;
using Morvane.Game.Common.Ui;
using Morvane.Game.Story.Engine;
using Morvane.Game.Story.Engine.Records;
using Morvane.Game.Story.Presentation.Messages;
using Morvane.Platform.Text;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;
using static Morvane.Game.Story.Engine.Records.BacklogPages;

namespace Morvane.Game.Story.Presentation.Backlog;

/// <summary>The kept pages in a scrolling column, the newest at the bottom, with the speaker beside each first line.</summary>
public sealed class TextLogView : ScrollView
{
    const float LineSpacing = 0.8f;
    const float NameWidth = 260;
    const int LongestUnshrunkName = 7;

    readonly int fontSize;
    readonly float startX;
    readonly MsgCtrl[] msgLines = new MsgCtrl[TEXTLOG_SIZE * MSG_LINES];
    readonly Label[] namePlates = new Label[TEXTLOG_SIZE];
    readonly List<Node> filled = [];
    BacklogPages pages = null!;

    /// <param name="startX">How far the text stands in from the left, leaving room for the names.</param>
    public TextLogView(Vector2 size, int fontSize, float startX) : base(new Node { Name = "Contents", Size = size })
    {
        (Size, this.fontSize, this.startX) = (size, fontSize, startX);
        var bar = Add(Theme.ScrollBar(this, size.Y - 40));
        (bar.Anchor, bar.X) = (Anchor.Right, -16 - bar.Width / 2);
        ValueChanged = ShowRowsInView;
    }

    /// <summary>Makes a renderer for every line and a plate for every page that the backlog can hold.</summary>
    public void SetupContents(AdvGame engine)
    {
        pages = engine.Backlog;
        for (int i = 0; i < msgLines.Length; i++)
        {
            msgLines[i] = MsgCtrl.Create2(Content, Size with { Y = fontSize }, startX, 0, fontSize, engine, LineSpacing);
            (msgLines[i].Anchor, msgLines[i].Active) = (Anchor.Bottom, false);
        }
        for (int page = 0; page < namePlates.Length; page++)
        {
            namePlates[page] = Content.Add(new Label("", fontSize)
            {
                Name = $"NamePlate{page}",
                Alignment = Alignment.MiddleLeft,
                Anchor = Anchor.Bottom,
                X = (startX - Width) / 2,
                Size = new Vector2(NameWidth, fontSize),
                Active = false,
            });
        }
    }

    /// <summary>Lays the pages out from the bottom up, leaving out the one being written, and shows the newest.</summary>
    public void Fill()
    {
        int slot = 0;
        float top = 0;
        for (int age = 1; age <= Math.Min(pages.LogPtr, TEXTLOG_SIZE - 1); age++)
        {
            int page = (pages.LogPtr - age) % TEXTLOG_SIZE;
            int firstSlot = slot;
            for (int line = MSG_LINES - 1; line >= 0; line--)
            {
                if (pages.GetLogBuf(page, line) is { } text)
                    top += PlaceLine(msgLines[slot++], text, top);
            }
            if (slot > firstSlot)
                PlaceName(namePlates[page], pages.GetLogNPBuf(page) ?? "", msgLines[slot - 1].Y);
        }
        Content.Height = Math.Max(top, Height);
        Content.Y = (Content.Height - Height) / 2;
        ShowRowsInView();
    }

    public void Clear()
    {
        foreach (var row in filled)
        {
            (row as MsgCtrl)?.Clear();
            row.Active = false;
        }
        filled.Clear();
    }

    float PlaceLine(MsgCtrl row, byte[] text, float bottom)
    {
        row.Regist(text, startColor: 0);
        row.Cancel();
        row.Exec();
        // Big characters would run into the next line of an ordinary row.
        row.Height = row.TallestFontSize;
        row.Y = bottom + row.Height / 2;
        filled.Add(row);
        return row.Height;
    }

    void PlaceName(Label plate, string name, float y)
    {
        (plate.Text, plate.Y, plate.BestFit) = (name, y, name.Length > LongestUnshrunkName);
        filled.Add(plate);
    }

    // Rows out of view are neither laid out nor drawn, so a full backlog costs what a short one does.
    void ShowRowsInView()
    {
        foreach (var row in filled)
            row.Active = Math.Abs(Content.Y + row.LocalPosition.Y) < (Height + row.Height) / 2;
    }
}
