/*
 * Tells the player how a cache clear ended and holds the caller's callback until the notice goes
 * away. The constructor's texts are those for success; Show swaps them for FAILED before it opens
 * the window.
 */
using Morvane.Game.Common.Windows;
using Morvane.Platform;

namespace Morvane.Game.Common.Downloads;

/// <summary>Says how the cache clear went.</summary>
public sealed class CacheClearResultWindow : NoticeWindow
{
    public new const string PREFAB_PATH = "Prefabs/Common/Views/CacheClearResultWindow";

    Action? callback;

    internal CacheClearResultWindow() : base("キャッシュクリア", "DOWNLOADED DATA CLEARED", "ダウンロードしたデータを削除しました") =>
        AddButton("閉じる", "CLOSE", OnClickCancel, key: "Esc");

    public static CacheClearResultWindow Show(CacheClearWindow.Result result, Action? callback)
    {
        var window = App.Current.Templates.Create<CacheClearResultWindow>(PREFAB_PATH);
        window.callback = callback;
        if (result == CacheClearWindow.Result.FAILED)
        {
            window.Caption.Text = "SOME DATA COULD NOT BE DELETED";
            window.Message.Text = "一部のデータを削除できませんでした";
        }
        window.Open();
        return window;
    }

    protected override void Delete()
    {
        // Runs only on teardown, so the caller goes on after the player has dismissed the notice,
        // not before.
        callback?.Invoke();
        base.Delete();
    }

    void OnClickCancel() => Close();
}
