/*
 * Confirms a cache clear with the player, carries it out and hands the outcome on. OK starts Clear
 * as a frame-by-frame routine, which records its outcome in result and closes the window;
 * cancelling closes it directly. Both ways end in Delete, which reads result to decide what
 * follows.
 */
using Morvane.Game.Common.Resources;
using Morvane.Game.Common.Ui;
using Morvane.Game.Common.Windows;
using Morvane.Platform;
using Morvane.Platform.Frames;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Common.Downloads;

/// <summary>Asks whether to delete the downloaded content, and does so one step a frame. Saves lie elsewhere.</summary>
public sealed class CacheClearWindow : NoticeWindow
{
    public new const string PREFAB_PATH = "Prefabs/Common/Views/CacheClearWindow";

    static readonly string[] Folders = ["bg", "ch", "gallery", "item", "map", "memo"];

    readonly Button buttonOK, buttonCancel;
    readonly ProgressBar progress;
    Action? callback;
    /// <summary>
    /// Stays DO_NOTHING, the enum's zero value, until Clear begins, which is how Delete recognises
    /// a cancel.
    /// </summary>
    Result result;

    internal CacheClearWindow()
        : base("キャッシュクリア", "CLEAR DOWNLOADED DATA", "ダウンロードしたデータを削除しますか？\nセーブデータは消えません")
    {
        buttonOK = AddButton("削除する", "OK", OnClickCacheClear, x: -190);
        buttonCancel = AddButton("やめる", "CANCEL", OnClickClose, x: 190, key: "Esc");
        progress = Background.Add(new ProgressBar().At(0, RowY));
    }

    public enum Result { DO_NOTHING, SUCCESS, FAILED }

    /// <param name="callback">Runs when the last window has closed, whether or not anything was deleted.</param>
    public static CacheClearWindow Show(Action? callback)
    {
        var window = App.Current.Templates.Create<CacheClearWindow>(PREFAB_PATH);
        window.callback = callback;
        window.Open();
        return window;
    }

    protected override void Delete()
    {
        // After a run the callback passes to the result window instead, so it is not called twice.
        if (result == Result.DO_NOTHING)
            callback?.Invoke();
        else
            CacheClearResultWindow.Show(result, callback);
        base.Delete();
    }

    void OnClickClose() => Close();

    void OnClickCacheClear()
    {
        // With both buttons gone, no second click can start another Clear or close the window
        // midway.
        IsActive = buttonOK.Active = buttonCancel.Active = false;
        Message.Text = "キャッシュクリア中です";
        this.Run(Clear());
    }

    IEnumerable<Wait> Clear()
    {
        // The first step only puts the bar on the screen.
        Func<bool>[] steps =
        [
            () => true,
            AssetManager.Instance.PackageCache.Clear,
            .. Folders.Select<string, Func<bool>>(folder => () => App.Downloads.DeleteFolder(folder)),
            new LocalContentList(ContentAddress.LIST_NAME).DeleteWithItsFiles,
        ];

        // Success is presumed and can only be lowered: a failed step marks the run FAILED, but the
        // remaining steps still go ahead.
        result = Result.SUCCESS;
        for (int done = 1; done <= steps.Length; done++)
        {
            if (!steps[done - 1]())
                result = Result.FAILED;
            // Six folders and three other steps make nine, so the count goes from 1/9 to 9/9.
            progress.Show(done, steps.Length, $"{done}/{steps.Length}");
            yield return Wait.NextFrame;
        }
        Close();
    }
}
