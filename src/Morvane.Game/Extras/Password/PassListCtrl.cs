/*
 * Shows which passwords have been found and lets one of them be chosen. Setup reads each status
 * from Unlocks into the items; Select checks that status and ends the menu with the entry's
 * number.
 */
using Morvane.Game.Common.Ui;
using Morvane.Game.Extras.Screens;
using Morvane.Game.Story.Engine.Records;
using Morvane.Platform.Tree;
using static Morvane.Game.Common.Util.Cursor;

namespace Morvane.Game.Extras.Password;

/// <summary>The list of passwords, which reports the number of a found one, counted from 1. No menu opens it.</summary>
public sealed partial class PassListCtrl : ExtrasScreen
{
    public const string PREFAB_PATH = "Prefabs/Pass/PassList";

    const int Rows = 8, Columns = 2;

    public static PassListCtrl Create(Node parent) => parent.App.Templates.Create<PassListCtrl>(PREFAB_PATH, parent);

    /// <summary>
    /// Unlocks counts the passwords from 1, while the items and Passwords.Data count from 0.
    /// </summary>
    protected override void Setup()
    {
        foreach (var (index, item) in items.Index())
            item.SetStatus(Unlocks.PasswordStatus(index + 1), Passwords.Data[index]);
        base.Setup();
    }

    /// <summary>
    /// Up and down stay within a column: down from 7 leads to 0, not to 8. With two columns, left
    /// and right are the same step: 3 gives 11, and 11 gives 19, which is 3 counted round sixteen.
    /// </summary>
    protected override int Neighbour(Direction direction) => direction switch
    {
        Direction.Up => Cursor / Rows * Rows + ButtonCursor.Wrap(Cursor - 1, Rows),
        Direction.Down => Cursor / Rows * Rows + ButtonCursor.Wrap(Cursor + 1, Rows),
        _ => Cursor + Rows,
    };

    protected override void OnCursorMoved() => imageCursor.MoveCursorTo(items[Cursor].Position);

    protected override void Decide() => Select(Cursor + 1);

    void Select(int number)
    {
        if (items[number - 1].Status <= 0 || EndCallback is null)
            return;
        UiSound.Select();
        SuspendMenuSeq(number);
    }
}
