using System.Numerics;
using Morvane.Game.Common.Ui;
using Morvane.Platform.Text;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Extras.Password;

/// <summary>One entry of the password list: what the password opens, and the word itself once it has been found.</summary>
public sealed class PasswordListItem : PlateButton
{
    public static readonly Vector2 PlateSize = new(800, 80);

    readonly Image mark;

    public PasswordListItem(string title) : base(title, "", PlateSize)
    {
        (Label.Alignment, Label.X) = (Alignment.MiddleLeft, -320);
        (Caption.FontSize, Caption.Position) = (32, new Vector2(270, 0));
        mark = Add(new Image(Theme.Plate(Theme.Paper)) { Name = "Mark", Size = new Vector2(20, 32), X = -355, Active = false });
    }

    public int Status { get; private set; }

    /// <param name="status">0 hides the word; above 1 the entry also carries a mark.</param>
    public void SetStatus(int status, string word) =>
        (Status, Caption.Text, mark.Active) = (status, status > 0 ? word : "★★★★", status > 1);
}
