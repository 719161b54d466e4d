using Morvane.Game.Common.Windows;
using Morvane.Platform;

namespace Morvane.Game.Story.Engine;

/// <summary>The windows that tell the player that something went wrong. The story rests while one is open.</summary>
sealed class StoryNotices
{
    int openWindows;

    public bool IsOpen => openWindows > 0;

    public void ShowFault(string file, int offset, string reason, Action onClose)
    {
        string where = $"{file}, offset {offset} (${offset:X})";
        App.Current.Log.Error($"{where}: {reason}");
        Show("シナリオを続けられません", $"{where}\n{reason}", onClose);
    }

    /// <summary>Logs every failure, but interrupts the player only for the first one of this run of the game.</summary>
    public void ShowAutoSaveFailure()
    {
        App.Current.Log.Error("the automatic save could not be written");
        var told = App.Current.Service<AutoSaveWarning>();
        if (told.WasShown)
            return;
        told.WasShown = true;
        Show("オートセーブできませんでした",
            "保存先の空き容量と書き込み権限を確認してください\nThe automatic save could not be written.");
    }

    void Show(string title, string message, Action? onClose = null)
    {
        openWindows++;
        NetworkErrorWindow.Show(title, message, NetworkErrorWindow.ButtonType.OK, _ =>
        {
            openWindows--;
            onClose?.Invoke();
        });
    }

    sealed class AutoSaveWarning
    {
        public bool WasShown { get; set; }
    }
}
