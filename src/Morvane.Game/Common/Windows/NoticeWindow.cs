using System.Numerics;
using Morvane.Game.Common.Ui;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Common.Windows;

/// <summary>The layout that the small windows share: a title over a rule, a message, and a row for buttons or progress.</summary>
public abstract class NoticeWindow : PopupWindow
{
    /// <summary>The height of the bottom row's middle.</summary>
    protected const float RowY = -165;

    const float TextWidth = 980;

    protected NoticeWindow(string title, string caption, string message) : base(new Vector2(1120, 540))
    {
        Title = Background.Add(Theme.Text(title, 46).At(0, 195));
        Title.Size = new Vector2(TextWidth, 64);
        Caption = Background.Add(Theme.Caption(caption, 20).At(0, 146));
        Background.Add(Theme.Rule(TextWidth - 160).At(0, 118));
        Message = Background.Add(Theme.Text(message, 34).At(0, 0));
        Message.Size = new Vector2(TextWidth, 170);
        Message.LineSpacing = 0.85f;
        Title.BestFit = Message.BestFit = Message.Wraps = true;

        // A message may quote a file or an error, whose angle brackets are not ours.
        Message.ReadsTags = false;
    }

    protected Label Title { get; }
    protected Label Caption { get; }
    protected Label Message { get; }

    /// <summary>Adds a button to the bottom row; it only works while the window is active.</summary>
    /// <param name="key">The key that does the same, if one does.</param>
    protected PlateButton AddButton(string label, string caption, Action clicked, float x = 0, string? key = null)
    {
        var button = Background.Add(new PlateButton(label, caption, new Vector2(320, 88)).At(x, RowY));
        button.Clicked = () =>
        {
            if (IsActive)
                clicked();
        };
        if (key is not null)
            button.Add(KeyHints.KeyCap(key).At(150, 44));
        return button;
    }
}
