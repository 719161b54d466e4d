/*
 * Builds sixteen entries in two columns and the cursor frame round them. Setup comes last because
 * it fills in the status and word of each item, so the array must be complete.
 */
using System.Numerics;
using Morvane.Game.Common.Ui;
using Morvane.Game.Extras.Screens;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Extras.Password;

public sealed partial class PassListCtrl
{
    const float ColumnPitch = 860, RowPitch = 98, FirstRowY = 336;

    readonly PasswordListItem[] items;
    readonly Image imageCursor;

    internal PassListCtrl()
    {
        Add(Theme.Backdrop());
        Add(PageLayout.Heading("パスワード", "PASSWORDS"));
        items = [.. Enumerable.Range(0, Rows * Columns).Select(AddItem)];
        imageCursor = Add(ExtrasLook.CursorFrame(PasswordListItem.PlateSize + new Vector2(20, 14)));
        Add(PageLayout.Hints(("↑↓←→", "選ぶ"), ("Enter", "決定"), ("Esc", "戻る")));
        Add(PageLayout.Back(OnCancelClick));
        SetEntries(items);
        Setup();
    }

    /// <summary>
    /// Entries run down the first column and then the second: index 9 gives column 1, row 1, and so
    /// x 430, y 238.
    /// </summary>
    PasswordListItem AddItem(int index)
    {
        var (column, row) = Math.DivRem(index, Rows);
        return Add(new PasswordListItem(Passwords.Data2[index]) { Name = $"Item{index + 1}" })
            .At((column - 0.5f) * ColumnPitch, FirstRowY - row * RowPitch);
    }
}
