using System.Numerics;
using Morvane.Game.Common.Resources;
using Morvane.Game.Common.Ui;
using Morvane.Game.Extras.Screens;
using Morvane.Platform.Drawing;
using Morvane.Platform.Frames;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Extras.Gallery;

/// <summary>One cell of the gallery: a mounted thumbnail, in colour only under the cursor, over its label.</summary>
public sealed class GalleryListItem : Button
{
    static readonly ButtonSprites Mounts = new(
        Normal: Mount(Theme.Slate, Theme.Brass.WithAlpha(0.45f)), Pressed: Mount(Theme.Amber, Theme.Amber));

    readonly Label label;

    public GalleryListItem()
    {
        Size = new Vector2(384, 248);
        Thumbnail = Add(ExtrasLook.Picture("Gallery/locked").At(0, 13));
        Thumbnail.Size = new Vector2(368, 207);
        label = Add(Theme.Text("", 22).At(0, -107));
        Sprites = Mounts;
    }

    public Image Thumbnail { get; }
    public bool IsUnlocked { get; private set; }

    /// <param name="sync">False loads the thumbnail over the next frames.</param>
    /// <param name="filled">Called once the cell shows all it will.</param>
    public void SetStatus(GalleryItem row, bool unlocked, bool sync = true, Action? filled = null)
    {
        (IsUnlocked, label.Text) = (unlocked, unlocked ? row.Name : "？？？？？？？？");
        if (unlocked && !sync)
        {
            this.Run(LoadSprite(row.ThumbnailPath)).Then(filled);
            return;
        }

        if (unlocked)
            Thumbnail.Sprite = ManagedResources.Load<Sprite>(row.ThumbnailPath);
        filled?.Invoke();
    }

    /// <summary>Null gives the thumbnail its own colours back.</summary>
    public void SetMaterial(Material? material) => Thumbnail.Material = material;

    protected override void ShowState()
    {
        base.ShowState();
        bool lit = State == ButtonState.Pressed;
        SetMaterial(lit ? null : Material.Grey);
        label.Color = lit ? Theme.Night : IsUnlocked ? Theme.Paper : Theme.Mist;
    }

    static Shape Mount(Color fill, Color edge) => new((pen, size) =>
    {
        pen.Rectangle(Vector2.Zero, size, fill);
        pen.Rectangle(Vector2.Zero, size, Ink.Stroke(edge, Theme.RuleWidth));
    });

    IEnumerable<Wait> LoadSprite(string path) => Loading.Of<Sprite>(path, sprite => Thumbnail.Sprite = sprite);
}
