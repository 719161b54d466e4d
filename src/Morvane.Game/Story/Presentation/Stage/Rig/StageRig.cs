using Morvane.Game.Common.Screen;
using Morvane.Platform.Drawing;
using Morvane.Platform.Tree;

namespace Morvane.Game.Story.Presentation.Stage.Rig;

/// <summary>The cameras, canvases and layers of the stage. Each is found by its layer's number; most numbers have none.</summary>
public sealed class StageRig : Node
{
    public const int FADE_LAYER = 0;
    public const int OVERLAY_LAYER = 3;
    public const int MAIN_LAYER = 4;

    /// <summary>The portrait camera that sees the backgrounds and the portraits.</summary>
    public const int SCENE_CAMERA = 1;

    const float SLOT_SPACING = 520;

    readonly Node graphicsRoot = new() { Name = "GraphicsRoot" };

    public StageRig()
    {
        Name = nameof(StageRig);
        var camera = CameraRoot.Add(new Camera { Name = $"CHCamera{SCENE_CAMERA}" });
        var postCamera = Add(new Camera { Name = $"CHPostCamera{SCENE_CAMERA}" });
        ScreenAdapter.Attach<CameraCanvasScaleAdjust>(Add(new CameraRig { Name = "CameraRootParent", Children = [CameraRoot] }));
        CameraRoot.Add(RenderCamera);
        Add(graphicsRoot);

        AddCanvas($"BGCanvas{MAIN_LAYER}", camera,
        [
            .. Background(MAIN_LAYER), .. Background(OVERLAY_LAYER),
            // The one in the middle stands in front of the other two.
            .. Portrait(1, -SLOT_SPACING), .. Portrait(3, SLOT_SPACING), .. Portrait(2, 0),
        ]);
        AddCanvas($"CHPostCanvas{SCENE_CAMERA}", postCamera, [new Node { Name = "RawImage0" }]);
        // Without a camera the cover neither shakes nor zooms.
        AddCanvas($"BGCanvas{FADE_LAYER}", camera: null, [Cover("RawImage1"), Cover("RawImage0")]);
    }

    /// <summary>Carries the cameras; a shake or a zoom moves it.</summary>
    public CameraRig CameraRoot { get; } = new() { Name = "CameraRoot" };

    /// <summary>The spare camera that draws a layer into a texture.</summary>
    public Camera RenderCamera { get; } = new() { Name = "RenderCamera", Active = false };

    public StockSprites Stock { get; } = new();

    public IEnumerable<Canvas> Canvases => graphicsRoot.Children.OfType<Canvas>();

    public Camera? GetBGCamera(int layer) => Find<Camera>($"BGCamera{layer}");

    public Camera? GetCHCamera(int layer) => Find<Camera>($"CHCamera{layer}");

    public Camera? GetBGPostCamera(int layer) => Find<Camera>($"BGPostCamera{layer}");

    public Camera? GetCHPostCamera(int layer) => Find<Camera>($"CHPostCamera{layer}");

    public Canvas? GetBGCanvas(int layer) => Find<Canvas>($"BGCanvas{layer}");

    public Canvas? GetCHCanvas(int layer) => Find<Canvas>($"CHCanvas{layer}");

    public Canvas? GetBGPostCanvas(int layer) => Find<Canvas>($"BGPostCanvas{layer}");

    public Canvas? GetCHPostCanvas(int layer) => Find<Canvas>($"CHPostCanvas{layer}");

    public StageLayer? GetBGImage(int layer) => BackgroundLayer("RawImage0", layer);

    /// <summary>The old copy, which keeps the layer's previous picture during a transition.</summary>
    public StageLayer? GetBGOImage(int layer) => BackgroundLayer("RawImage1", layer);

    public StageLayer? GetCHImage(int layer) => Find<StageLayer>($"RawImage0_CH{layer}");

    public StageLayer? GetEXPImage(int layer) => Find<StageLayer>($"RawImage1_CH{layer}");

    static Node[] Background(int layer) => [new StageLayer($"RawImage1_BG{layer}"), new StageLayer($"RawImage0_BG{layer}")];

    static Node[] Portrait(int layer, float x) =>
        [new StageLayer($"RawImage0_CH{layer}") { X = x }, new StageLayer($"RawImage1_CH{layer}") { X = x }];

    static StageLayer Cover(string name) => new(name) { Size = Canvas.ReferenceSize };

    StageLayer? BackgroundLayer(string name, int layer) =>
        layer is MAIN_LAYER or OVERLAY_LAYER ? Find<StageLayer>($"{name}_BG{layer}") : GetBGCanvas(layer)?.Find<StageLayer>(name);

    void AddCanvas(string name, Camera? camera, Node[] layers)
    {
        var canvas = new Canvas { Name = name, Camera = camera, SortingOrder = graphicsRoot.Children.Count, Children = layers };
        graphicsRoot.Add(canvas);
        if (camera is null)
            ScreenAdapter.Attach<CanvasScalerAdjust>(canvas);
        else
            ScreenAdapter.Attach<CanvasScaleAdjust>(canvas);
    }
}
