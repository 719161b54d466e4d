/*
 * Builds the settings window: the settings, a row of steps for six of them, the buttons and a
 * sample message. A row edits its Setting, whose optional callback applies the value to the sound
 * system or the sample window. The handlers in the other half find rows and settings by the
 * cursor's index, so the order of these lists matters.
 */
using System.Numerics;
using Morvane.Game.Common;
using Morvane.Game.Common.Settings;
using Morvane.Game.Common.Sound;
using Morvane.Game.Common.Ui;

namespace Morvane.Game.Frontend.Settings;

public sealed partial class ConfigWindow
{
    const int SampleSeNo = 8;
    /// <summary>
    /// Margin is half a row's width, so whatever is placed by it lines up with the ends of the
    /// rows.
    /// </summary>
    const float Margin = SettingRow.RowWidth / 2, FirstRowY = 326, RowPitch = 86, ButtonsY = -372;

    readonly SampleMessageWindow sampleMessageWindow = new() { Y = -238 };

    /// <summary>In the order of the rows; the last three have none, and change only by going back to their defaults.</summary>
    readonly Setting[] settings;

    readonly SettingRow[] rows;
    readonly ButtonCursor cursor;

    public ConfigWindow() : base(new Vector2(1560, 1020))
    {
        var sound = SoundSystemManager.instance;
        // The first six have names because each is needed twice, in the settings list and in its
        // row.
        Setting textSpeed = new(PrefKey.TEXT_SPEED, PrefValueDefault.TEXT_SPEED),
            autoTextSpeed = new(PrefKey.AUTO_TEXT_SPEED, PrefValueDefault.AUTO_TEXT_SPEED),
            textWindow = new(PrefKey.TEXT_WINDOW, PrefValueDefault.TEXT_WINDOW, sampleMessageWindow.SetWindow),
            bgm = new(PrefKey.BGM, PrefValueDefault.BGM, volume => sound.VolumeBGM = volume),
            se = new(PrefKey.SE, PrefValueDefault.SE, volume => sound.VolumeSE = volume),
            systemSe = new(PrefKey.SYSTEM_SE, PrefValueDefault.SYSTEM_SE, volume => sound.VolumeSystemSE = volume);
        // PreviewSelectedSpeed indexes this list with the cursor, so the first two must stay the
        // text speed and the automatic speed, as in rows.
        settings =
        [
            textSpeed, autoTextSpeed, textWindow, bgm, se, systemSe,
            new(PrefKey.VOICE, PrefValueDefault.VOICE, volume => sound.VolumeVoice = volume),
            new(PrefKey.SYSTEM_VOICE, PrefValueDefault.SYSTEM_VOICE, volume => sound.VolumeSystemVoice = volume),
            new(PrefKey.GUIDE, PrefValueDefault.GUIDE),
        ];

        var (speeds, volumes) = (("遅い", "速い"), ("小", "大"));
        rows =
        [
            new(textSpeed, PrefValueMax.TEXT_SPEED, "文字の速さ", "TEXT SPEED", speeds),
            new(autoTextSpeed, PrefValueMax.AUTO_TEXT_SPEED, "自動送りの速さ", "AUTO SPEED", speeds),
            new(textWindow, PrefValueMax.TEXT_WINDOW, "ウィンドウの濃さ", "WINDOW OPACITY", ("薄い", "濃い")),
            new(bgm, PrefValueMax.BGM, "音楽の音量", "MUSIC", volumes) { SeNo = null },
            new(se, PrefValueMax.SE, "効果音の音量", "SOUND EFFECTS", volumes) { SeNo = SampleSeNo },
            new(systemSe, PrefValueMax.SYSTEM_SE, "操作音の音量", "SYSTEM SOUNDS", volumes) { SeNo = Definition.DECIDE_SE_NO },
        ];
        // The rows go downwards: row 0 lies at 326 and row 5 at 326 - 5 * 86 = -104.
        foreach (var (index, row) in rows.Index())
            Background.Add(row.At(0, FirstRowY - index * RowPitch));

        var buttonSize = new Vector2(360, 80);
        // 180 is half the button's width, which sets its outer edge flush with the rows.
        var buttonDefault = Background.Add(new PlateButton("初期設定に戻す", "DEFAULT", buttonSize).At(180 - Margin, ButtonsY));
        // Not among the cursor's entries: the pointer reaches it through Clicked, and the pad
        // saves with A from any setting row.
        Background.Add(new PlateButton("保存して閉じる", "SAVE & CLOSE", buttonSize) { Clicked = OnButtonClickSave })
            .At(Margin - 180, ButtonsY);
        Background.Add(Theme.Heading("設定", "SETTINGS", 2 * Margin).At(-Margin, 434));
        Background.Add(sampleMessageWindow);
        Background.Add(new KeyHints(("↑↓", "選ぶ"), ("←→", "変える"), ("Y", "初期設定"), ("Esc", "保存して閉じる")).At(0, -456));

        var imageCursor = Background.Add(Theme.Marker().At(-Margin - 34, 0));
        // Six rows come first, so the default button gets index 6, which is DefaultRow.
        cursor = new ButtonCursor([.. rows, buttonDefault]);
        // Set before the first index is written, so the marker can follow it from the start.
        cursor.Moved = index => imageCursor.Y = cursor.Buttons[index].Y;
        cursor.Index = TextSpeedRow;
        // Brings the sample in line with the present values, so it is right before the player
        // changes anything.
        sampleMessageWindow.SetWindow(textWindow.Value);
        // Needs the cursor on a speed row, since on any other it does nothing.
        PreviewSelectedSpeed();
    }
}
