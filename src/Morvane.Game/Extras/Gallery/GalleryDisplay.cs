using Morvane.Game.Common.Input;
using Morvane.Game.Common.Resources;
using Morvane.Game.Common.Sound;
using Morvane.Game.Common.Ui;
using Morvane.Game.Story.Presentation.Stage;
using Morvane.Platform.Drawing;
using Morvane.Platform.Frames;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Extras.Gallery;

/// <summary>Shows a gallery row over the whole screen, with its music, until a tap, a key or its animation's end.</summary>
public abstract class GalleryDisplay : Node
{
    const int MusicFadeFrames = 9;

    RenderTextureSpine? spine;

    protected GalleryDisplay()
    {
        (Size, Alpha, AcceptsPointer) = (Canvas.ReferenceSize, 0, false);
        Add(new Image(Shape.Box) { Anchor = Anchor.Fill, Color = Color.Black });
        PointerClick = _ =>
        {
            if (IsEnabled)
                EndDisp();
        };
    }

    public bool IsEnabled { get; protected set; }

    /// <summary>Shows the current row; it is empty when that could not be loaded.</summary>
    public Image ImageObject { get; } = new();

    protected abstract GalleryItem Row { get; }

    public void EndDisp()
    {
        IsEnabled = false;
        FadeMusic();
        this.FadeOut(() =>
        {
            AcceptsPointer = false;
            EndAnimation();
            OnClosed();
        });
    }

    protected abstract void OnClosed();

    protected override void Update()
    {
        if (IsEnabled && Pad.IsTriggered(Pad.BUTTON_A | Pad.BUTTON_B))
            EndDisp();
    }

    /// <summary>Puts the current row in place and starts its music.</summary>
    /// <param name="loaded">The row's picture, if it is at hand already.</param>
    protected IEnumerable<Wait> ShowRow(Sprite? loaded = null)
    {
        AcceptsPointer = true;
        EndAnimation();
        ImageObject.Show(loaded);
        if (Skeletons.IsFilenameSpine(Row.Path))
        {
            RenderTextureSpine.Create(0, Row.Path, Row.Anim, view => spine = view, OnAnimationEnd, oneShot: true, sync: false);
            yield return Wait.Until(() => spine is not null);
            ImageObject.Show(spine!.RenderTexture);
        }
        else if (loaded is null)
        {
            yield return this.Run(LoadPicture(ImageObject, Row));
        }

        if (Row.SoundNo != 0)
            SoundSystemManager.instance.PlayBGM(Row.SoundNo);
    }

    protected static IEnumerable<Wait> LoadPicture(Image page, GalleryItem row) => Loading.Of<Sprite>(row.Path, page.Show);

    /// <summary>Fades out the current row's own music; a row without any leaves the music alone.</summary>
    protected void FadeMusic()
    {
        if (Row.SoundNo != 0)
            SoundSystemManager.instance.FadeOutBGM(MusicFadeFrames);
    }

    void OnAnimationEnd()
    {
        if (!IsEnabled)
            return;
        IsEnabled = false;
        this.After(Row.TailTime, EndDisp);
    }

    void EndAnimation()
    {
        if (spine is null)
            return;
        spine.DestroyNow();
        (spine, ImageObject.Sprite) = (null, null);
    }
}
