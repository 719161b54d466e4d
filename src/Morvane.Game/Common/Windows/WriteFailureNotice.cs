namespace Morvane.Game.Common.Windows;

/// <summary>Tells the player that something did not reach the disk, and what to look at.</summary>
public static class WriteFailureNotice
{
    public static void Show(string title, string english, Action closed) =>
        NetworkErrorWindow.Show(title, $"保存先の空き容量と書き込み権限を確認してください\n{english}", NetworkErrorWindow.ButtonType.OK,
            onClose: _ => closed());
}
