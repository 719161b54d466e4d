/*
 * Builds the keys of the password keyboard: three centred rows of letters and a fourth with delete
 * and OK. Their order in the list must match KeyboardLayout.Keys, since KBCtrl uses the cursor as
 * an index into that string.
 */
using System.Numerics;
using Morvane.Game.Common.Ui;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Extras.Password;

public sealed partial class KBCtrl
{
    const float KeyPitch = 136, RowPitch = 112, FirstRowY = 200;

    internal KBCtrl()
    {
        // The upper part of the screen stays free for the word.
        var panel = Add(new Image(Theme.Panel) { Size = new Vector2(1520, 620), Y = -190, CatchesPointer = true });
        List<Button> keys = [];
        foreach (var (row, length) in new[] { 10, 9, 7 }.Index())
        {
            for (int column = 0; column < length; column++)
            {
                // The count of keys made so far is the index of the next letter, running on from
                // row to row. Subtracting half the row's length centres it: ten keys run from -612
                // to 612.
                var key = new PlateButton($"{KeyboardLayout.Keys[keys.Count]}", "", new Vector2(144, 96));
                keys.Add(panel.Add(key).At((column - (length - 1) / 2f) * KeyPitch, FirstRowY - row * RowPitch));
            }
        }

        var wide = new Vector2(400, 96);
        keys.Add(panel.Add(new PlateButton("消す・戻る", "DELETE / BACK", wide)).At(-200, FirstRowY - 3 * RowPitch));
        keys.Add(panel.Add(new PlateButton("決定", "OK", wide)).At(200, FirstRowY - 3 * RowPitch));
        panel.Add(new KeyHints(("A-Z", "入力"), ("↑↓←→", "選ぶ"), ("Enter", "押す"), ("Esc", "消す・戻る")).At(0, -244));
        SetEntries(keys);
    }
}
