using System.Numerics;
using Morvane.Game.Story.Engine;
using Morvane.Game.Story.Engine.Format;
using Morvane.Game.Story.Presentation.Stage;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Screens.Places;

/// <summary>The look screen: named points over the current background, placed by the background table.</summary>
public sealed class LookCtrl() : PlaceSelectCtrl("見る", "LOOK", hintsY: -440)
{
    public const string PREFAB_PATH = "Prefabs/Adv/Look";

    /// <summary>From here on, a name to the right of its point would run off the screen.</summary>
    const int LeftLabelFromX = 1500;

    public static void Create(SelectKind kind, Node parent, AdvGame engine, Action<LookCtrl> created) =>
        LoadAsync(PREFAB_PATH, kind, parent, engine, created);

    protected override (Button Mark, Vector2 Position) CreateMark(SelectItem item)
    {
        var point = BgInfoList.Instance.Data.Row(Engine.SavedStage.Background, "background").Positions.Row(item.No, "look point");
        var mark = new LookPoint(item.Name, labelOnLeft: point.X >= LeftLabelFromX);
        return (mark, new Vector2(point.X - Width / 2, Height / 2 - point.Y));
    }
}
