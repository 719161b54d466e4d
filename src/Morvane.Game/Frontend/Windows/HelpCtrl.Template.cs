/*
 * Builds the node tree of the key help panel: a veil, a framed panel, headings, a striped table, a
 * note and a back button. The constructor walks a static table from the top and has Row lay out
 * each entry, whose columns line up with the headings because both use the same X constants. Y
 * grows upwards, so later rows get smaller values.
 */
using System.Numerics;
using Morvane.Game.Common.Ui;
using Morvane.Platform.Text;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Frontend.Windows;

public sealed partial class HelpCtrl
{
    /// <summary>
    /// Row i sits at 286 - 60 * i, so the eleventh is at -314. A twelfth would be at -374, close
    /// above the note and the back button at -416.
    /// </summary>
    const float TableWidth = 1600, RowHeight = 60, FirstRowY = 286;
    const float ActionX = -760, CaptionX = -420, KeysX = -90, PointerX = 290;

    /// <summary>
    /// These are labels only: editing a key here changes the cap that is drawn, not what the key
    /// does.
    /// </summary>
    static readonly (string Action, string Caption, string[] Keys, string Pointer)[] Rows =
    [
        ("読み進める", "READ ON", ["Enter", "Space", "↓"], "画面を左クリック"),
        ("決定", "CHOOSE", ["Enter", "Space"], "左クリック"),
        ("戻る", "BACK", ["Esc", "Backspace"], "右クリック、「戻る」ボタン"),
        ("カーソルを動かす", "MOVE THE CURSOR", ["↑", "↓", "←", "→"], "ポインターを重ねる"),
        ("手帳のタブを替える", "NOTEBOOK TABS", ["R"], "タブをクリック"),
        ("自動で読む", "AUTO", ["X"], "「自動」ボタン"),
        ("読み終えた節を早送り", "SKIP (HOLD)", ["Y"], "「早送り」ボタン"),
        ("履歴を読み返す", "LOG", ["L", "↑"], "「履歴」ボタン、開いたらホイール"),
        ("ウィンドウを隠す", "HIDE THE WINDOW", ["R"], "「隠す」ボタン、クリックで戻る"),
        ("思案する・手帳を開く", "THINK / NOTEBOOK", ["左Ctrl"], "「思案」「手帳」ボタン"),
        ("セーブ・ロード・設定", "MENU / SAVE", ["F1", "右Ctrl"], "「メニュー」ボタン"),
    ];

    internal HelpCtrl()
    {
        Add(Theme.Veil(1));
        Add(new Image(Theme.Panel) { Size = new Vector2(1840, 1020) });
        Add(Theme.Heading("操作説明", "HELP", TableWidth).At(-TableWidth / 2, 430));
        Add(Theme.Caption("キー  KEYS", 20, Alignment.MiddleLeft).At(KeysX, 344));
        Add(Theme.Caption("マウス  MOUSE", 20, Alignment.MiddleLeft).At(PointerX, 344));
        for (int i = 0; i < Rows.Length; i++)
            Add(Row(i).At(0, FirstRowY - i * RowHeight));

        Add(Theme.Note("物語は区切りごとに自動でセーブされ、ロードするとその区切りから再開します。", 26, Alignment.MiddleLeft)).At(ActionX, -416);
        Add(Theme.BackButton(OnCancelClick).At(695, -416)).Add(KeyHints.KeyCap("Esc").At(100, 36));
    }

    static Node Row(int index)
    {
        var (action, caption, keys, pointer) = Rows[index];
        // Odd rows get no picture but stay nodes of the same size, so the stripes don't affect the
        // layout.
        var row = new Image(index % 2 == 0 ? Theme.Plate(Theme.Slate.WithAlpha(0.55f)) : null)
        {
            Size = new Vector2(TableWidth, RowHeight),
            Children =
            [
                Theme.Text(action, 30, Alignment.MiddleLeft).At(ActionX, 0),
                Theme.Caption(caption, 18, Alignment.MiddleLeft).At(CaptionX, -2),
                Theme.Text(pointer, 28, Alignment.MiddleLeft).At(PointerX, 0),
            ],
        };

        const float CapScale = 1.25f, CapGap = 12;
        // x is the left edge of the next cap, while a cap is placed by its centre. A cap 40 wide
        // is drawn 50 wide: its centre is at -90 + 25 = -65, and the next edge at -90 + 50 + 12 =
        // -28.
        float x = KeysX;
        foreach (var cap in keys.Select(KeyHints.KeyCap))
        {
            row.Add(cap.At(x + cap.Width * CapScale / 2, 0)).Scale = new Vector2(CapScale);
            x += cap.Width * CapScale + CapGap;
        }
        return row;
    }
}
