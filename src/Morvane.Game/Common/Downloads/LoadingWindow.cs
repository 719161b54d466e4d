using Morvane.Game.Common.Overlays;
using Morvane.Game.Common.Resources;
using Morvane.Game.Common.Screen;
using Morvane.Game.Common.Ui;
using Morvane.Game.Common.Windows;
using Morvane.Platform.Frames;
using Morvane.Platform.Motion;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Common.Downloads;

/// <summary>The download window: checks what is missing, asks before fetching it, and closes when all is there.</summary>
public sealed class LoadingWindow : NoticeWindow
{
    public new const string PREFAB_PATH = "Prefabs/Common/Views/LoadingWindow";

    const string DownloadTitle = "データのダウンロード";
    const float BytesPerMegabyte = 1024 * 1024;

    // A server that takes longer than this is worth a word to the player.
    const float UnseenSeconds = 1;

    // Anything smaller would be announced as 0.00 MB.
    const long SmallestSizeShown = 10 * 1024;

    readonly Button buttonOK;
    readonly ProgressBar progress;
    string loadingListName = "";
    Action<int>? closeCallback;
    AssetBundleListLoader? loader;

    internal LoadingWindow() : base("データの確認", "GAME DATA", "データを確認しています")
    {
        SortingOrder = SortingOrders.Question;
        AssetBundleListLoaderSettings.Instance.ErrorCallback = AssetBundleListLoaderErrorCallback;
        buttonOK = AddButton("Yes", "DOWNLOAD", OnClickOK);
        buttonOK.Active = false;
        progress = Background.Add(new ProgressBar().At(0, RowY));

        // Mostly there is nothing to fetch, and then the window comes and goes unseen.
        Alpha = 0;
    }

    /// <param name="onClose">Gets 0 once the content is up to date and the window has closed.</param>
    public static void Show(string listName, Action<int>? onClose, Action<PopupWindow>? onLoad = null) =>
        Create2<LoadingWindow>(PREFAB_PATH, window =>
        {
            window.loadingListName = listName;
            window.closeCallback = onClose;
        }, onLoad);

    protected override void Opened()
    {
        AssetBundleListLoader.Check(loadingListName, OnSizeKnown);
        this.After(UnseenSeconds, Reveal);
        base.Opened();
    }

    // No key does anything here: the scene can't go on without its content.
    protected override void Update()
    {
        if (!IsActive || loader is not { Finished: true })
            return;

        // An empty list has reported no progress.
        progress.Show(1, 1, "100%");
        Close();
    }

    protected override void Delete()
    {
        closeCallback?.Invoke(0);
        base.Delete();
    }

    static void AssetBundleListLoaderErrorCallback()
    {
        var failures = DownloadFailures.Instance;
        failures.ErrorCallbackStatus = true;
        NetworkErrorWindow.Show("サーバーに接続できません", "ネットワーク接続を確認してください", NetworkErrorWindow.ButtonType.Retry,
            onClose: _ =>
            {
                failures.Retry();
                failures.ErrorCallbackStatus = false;
            },
            onLoad: window => window.SortingOrder += 10);
    }

    void OnSizeKnown(long size)
    {
        App.Log.Write($"size:{size}");
        if (size <= 0)
        {
            Background.Add(new BusyLamp(diameter: 150).At(0, 10));
            BeginDownload(title: "", message: "");
            return;
        }

        float megabytes = Math.Max(size, SmallestSizeShown) / BytesPerMegabyte;
        Title.Text = DownloadTitle;
        Message.Text = $"ダウンロードデータが{megabytes:f2}MBあります\nYesを押すとダウンロードします";
        buttonOK.Active = true;
        Reveal();
    }

    void Reveal() => this.FadeTo(1, GroupFade.PerSecond);

    void OnClickOK() => BeginDownload(DownloadTitle, "ダウンロード中です");

    void BeginDownload(string title, string message)
    {
        (Title.Text, Message.Text) = (title, message);
        buttonOK.Active = false;
        progress.Show(0, 1, "0%");
        AssetManager.Instance.ClearCache();
        loader = AssetBundleListLoader.Create(loadingListName, ShowProgress);
    }

    void ShowProgress(int finished)
    {
        int total = loader!.Files!.files.Length;
        progress.Show(finished, total, $"{(int)(finished * 100f / total)}%");
    }
}
