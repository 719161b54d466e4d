using Morvane.Game.Common.Ui;
using Morvane.Platform.Frames;

namespace Morvane.Game.Extras.Gallery;

/// <summary>The older viewer, for a single row and without paging. No menu opens it.</summary>
public sealed class GalleryImageCtrl : GalleryDisplay
{
    GalleryItem? data;
    Action<int>? endCallback;

    public GalleryImageCtrl() => Add(ImageObject);

    protected override GalleryItem Row => data!;

    /// <param name="onEnd">Told 0 once the screen has closed.</param>
    /// <param name="onLoad">Told 0 once the picture is in place.</param>
    public void StartDisp(Action<int>? onEnd, Action<int>? onLoad, GalleryItem item)
    {
        (data, endCallback) = (item, onEnd);
        this.Run(ShowRow()).Then(() =>
        {
            onLoad?.Invoke(0);
            this.FadeIn(() => IsEnabled = true);
        });
    }

    protected override void OnClosed() => endCallback?.Invoke(0);
}
