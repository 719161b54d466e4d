using System.Numerics;
using Morvane.Game.Common.Screen;
using Morvane.Game.Common.Ui;
using Morvane.Platform;
using Morvane.Platform.Frames;
using Morvane.Platform.Text;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Common.Overlays;

/// <summary>The busy overlay: it outlives the scenes, takes every pointer press and shows a turning lighthouse lamp.</summary>
public sealed class LoadingView : Canvas
{
    public const string PREFAB_PATH = "Prefabs/Common/Views/LoadingView";

    readonly Image indicator = new(Theme.Plate(Theme.Glass))
    {
        Name = "Indicator",
        Size = new Vector2(350, 96),
        Position = new Vector2(735, -452),
        Children =
        [
            new BusyLamp(diameter: 68) { X = -100 },
            Theme.Text("読み込み中", 32, Alignment.MiddleLeft).At(-44, 12),
            Theme.Caption("LOADING", 18, Alignment.MiddleLeft).At(-42, -22),
        ],
    };

    public LoadingView()
    {
        SortingOrder = SortingOrders.LoadingView;
        CatchesPointer = true;
        Add(indicator);
        ScreenAdapter.Attach<CanvasScalerAdjust>(this);
    }

    public static LoadingView Instance =>
        App.Current.Service(static () => App.Current.Templates.Create<LoadingView>(PREFAB_PATH, App.Current.Kept));

    /// <summary>Shows or hides the overlay together with its indicator.</summary>
    public bool Visible { get => Active; set => Active = indicator.Active = value; }

    /// <summary>Changes the scene behind the overlay, which the next scene takes down when it is ready.</summary>
    public static SceneLoad LoadScene(string scene)
    {
        Instance.Visible = true;
        return App.Current.Scenes.LoadAsync(scene);
    }

    /// <summary>Blocks the pointer at once, but shows the indicator only if the wait lasts that long.</summary>
    public void VisibleLater(float seconds)
    {
        Visible = true;
        indicator.Active = false;

        // Hiding the overlay ends this delay with it.
        this.After(seconds, () => indicator.Active = true);
    }
}
