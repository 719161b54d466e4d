using Morvane.Platform;

namespace Morvane.Game.Common.Downloads;

/// <summary>Issues every failed request again exactly once, asking the player about one at a time.</summary>
public sealed class DownloadFailures
{
    public static DownloadFailures Instance => App.Current.Service<DownloadFailures>();

    /// <summary>Whether the player is being asked. Other failures are meanwhile retried without a question.</summary>
    public bool ErrorCallbackStatus { get; set; }

    /// <summary>Issues the request again whose failure the player was asked about.</summary>
    public Action? RetryCallback { get; private set; }

    public void Report(Action retry)
    {
        if (ErrorCallbackStatus)
        {
            retry();
            return;
        }

        RetryCallback = retry;
        AssetBundleListLoaderSettings.Instance.ErrorCallback?.Invoke();
    }

    public void Retry()
    {
        var retry = RetryCallback;
        RetryCallback = null;
        retry?.Invoke();
    }
}
