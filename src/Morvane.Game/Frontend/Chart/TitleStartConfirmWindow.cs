/*
 * Shows a yes-or-no question about a section and reports the answer as a bool when the window is
 * deleted. Show makes the window from its template, puts the section's name into the message and
 * opens it. Clicks and pad buttons all end in Answer, which stores the result and starts closing;
 * Delete then passes the stored result to the callback.
 */
using Morvane.Game.Common;
using Morvane.Game.Common.Input;
using Morvane.Game.Common.Sound;
using Morvane.Game.Common.Ui;
using Morvane.Game.Common.Windows;
using Morvane.Platform;

namespace Morvane.Game.Frontend.Chart;

/// <summary>Asks whether to start the section chosen on the chart, with the cursor on the harmless answer.</summary>
public sealed class TitleStartConfirmWindow : NoticeWindow
{
    public new const string PREFAB_PATH = "Prefabs/Common/Views/TitleStartConfirmWindow";

    /// <summary>
    /// Positions in the cursor's button list, so they must match the order in which the constructor
    /// adds the buttons.
    /// </summary>
    const int OK = 0, Cancel = 1;

    readonly ButtonCursor cursor;
    Action<bool>? callback;
    /// <summary>
    /// Stays false until Answer sets it, so a window deleted without an answer reports a no.
    /// </summary>
    bool result;

    internal TitleStartConfirmWindow()
        : base("ここから始める", "START FROM THIS SECTION", "「{0}」から始めますか？\nオートセーブは上書きされます")
    {
        cursor = new ButtonCursor(
        [
            AddButton("始める", "START", OnClickOK, x: -190),
            AddButton("やめる", "CANCEL", OnClickCancel, x: 190, key: "Esc"),
        ]);
        cursor.FollowPointer(() => IsActive, UiSound.Cursor, () => { });
        // A press of A right after opening therefore declines, and the autosave is not overwritten
        // by accident.
        cursor.Index = Cancel;
    }

    /// <param name="callback">Told the answer when the window has closed.</param>
    public static TitleStartConfirmWindow Show(Action<bool>? callback, string sectionName)
    {
        // The new window's message still holds the {0} of the constructor's text, which has to be
        // filled before it opens.
        var window = App.Current.Templates.Create<TitleStartConfirmWindow>(PREFAB_PATH);
        (window.Message.Text, window.callback) = (string.Format(window.Message.Text, sectionName), callback);
        window.Open();
        return window;
    }

    public void OnClickOK() => Answer(true);

    public void OnClickCancel() => Answer(false);

    protected override void Update()
    {
        if (!IsActive)
            return;

        if (Pad.IsTriggered(Pad.BUTTON_B))
            OnClickCancel();
        else if (Pad.IsTriggered(Pad.BUTTON_A))
            Answer(cursor.Index == OK);
        else if (Pad.IsRepeated(Pad.BUTTON_VIRTUAL_LEFT | Pad.BUTTON_VIRTUAL_RIGHT))
        {
            // With two buttons, left and right both lead to the other one, so one step forward
            // serves for either.
            cursor.Index++;
            UiSound.Cursor();
        }
    }

    protected override void Delete()
    {
        // The callback runs here and not in Answer, so the chart takes input again only when the
        // window goes.
        callback?.Invoke(result);
        base.Delete();
    }

    void Answer(bool starts)
    {
        // Clicks come straight from the buttons without passing through Update, so the check is
        // needed here too.
        if (!IsActive)
            return;
        result = starts;
        // Puts the cursor on the button that was chosen, even when the answer came from a click or
        // the B button.
        cursor.Index = starts ? OK : Cancel;
        SoundSystemManager.instance.PlaySE(starts ? Definition.DECIDE_SE_NO : Definition.CANCEL_SE_NO);
        Close();
    }
}
