using Morvane.Game.Common.Overlays;
using Morvane.Game.Common.Ui;
using Morvane.Game.Extras.Screens;
using Morvane.Platform.Frames;
using Morvane.Platform.Tree;
using static Morvane.Game.Common.Util.Cursor;

namespace Morvane.Game.Extras.Gallery;

/// <summary>The gallery's grid of thumbnails, from which the unlocked pictures open in the viewer.</summary>
public sealed partial class GalleryListCtrl : GridScreen
{
    public const string PREFAB_PATH = "Prefabs/Pass/GalleryList";

    const int CellsPerFrame = 5;
    const float IndicatorDelay = 0.1f;

    // Keys that reach the top row look this far above it, which always brings the very top into view.
    const float TopRowHeadroom = 128;

    readonly List<GalleryListItem> cells = [];
    IReadOnlyList<GalleryItem> galleryData = [];

    public GalleryListType ListType { get; private set; }

    /// <summary>Makes a hidden list over the next frames and hands it over.</summary>
    public static void Create(
        Node parent, IReadOnlyList<GalleryItem> rows, GalleryListType type, Action<GalleryListCtrl> created) =>
        parent.App.Templates.CreateAsync<GalleryListCtrl>(PREFAB_PATH, parent, list =>
        {
            (list.galleryData, list.ListType) = (rows, type);
            list.Run(list.SetupList(list.MakeCells(), CellsPerFrame)).Then(() => created(list));
        }, loaderName: "GalleryListCtrlLoader");

    protected override void Move(Direction direction)
    {
        if (direction is Direction.Up or Direction.Down)
            SetCursorByUpDownKey(Neighbour(direction));
        else
            Cursor = Neighbour(direction);
        UiSound.Cursor();
    }

    protected override void Decide() => DispImage(Cursor);

    // Nothing is drawn beneath a picture that fills the screen.
    protected override void LateUpdate() => grid.Alpha = imageViewerCtrl.Alpha < 1 ? 1 : 0;

    void SetCursorByUpDownKey(int index)
    {
        Cursor = index;
        if (Neighbour(Direction.Up) > Cursor)
            View.CheckViewport(cells[Cursor].Y + TopRowHeadroom);
    }

    void DispImage(int index)
    {
        if (cells.ElementAtOrDefault(index) is not { IsUnlocked: true })
            return;

        IsEnabled = false;
        UiSound.Decide();
        LoadingView.Instance.VisibleLater(IndicatorDelay);
        imageViewerCtrl.StartDisp(OnViewerClosed, onLoad: _ => LoadingView.Instance.Visible = false, galleryData, index);
    }

    void OnViewerClosed(int lastShown)
    {
        Enable();
        Cursor = lastShown;
    }

    IEnumerable<GalleryListItem> MakeCells()
    {
        foreach (var (index, row) in galleryData.Index())
        {
            var cell = new GalleryListItem();
            cell.SetStatus(row, galleryData.IsUnlocked(index));
            cells.Add(cell);
            yield return cell;
        }
        notice.Text = $"{cells.Count(cell => cell.IsUnlocked)} / {cells.Count}";
    }
}
