/*
 * Builds a map from its table rows and marks the player's place on it. The first SetItem after
 * Setup shows the layers, which must come before CreateMark, as pins are placed by a layer's
 * position and size. SetItem also notes the player's place, from which CreateMark sets the flag
 * and the index where Open starts the cursor.
 */
using System.Numerics;
using Morvane.Game.Common.Resources;
using Morvane.Game.Story.Engine;
using Morvane.Game.Story.Engine.Format;
using Morvane.Platform.Drawing;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Screens.Places;

/// <summary>The map screen: pins on the current map. The script's first item names the place where the player is.</summary>
public sealed class MapCtrl : PlaceSelectCtrl
{
    public const string PREFAB_PATH = "Prefabs/Adv/Map";

    const int UnknownPlace = 0;

    readonly Image[] layers = [new(), new(), new()];
    readonly HereMarker here = new();
    bool layersShown;
    int posNoHere;
    /// <summary>
    /// The list index of the pin under the flag, or NoCursor while no pin has it.
    /// </summary>
    int indexHere;

    internal MapCtrl() : base("移動", "MOVE", hintsY: 490)
    {
        Add(new Node { Name = "Layers", Children = layers }).SendToBack();
        Add(here);
    }

    public static void Create(SelectKind kind, Node parent, AdvGame engine, Action<MapCtrl> created) =>
        LoadAsync(PREFAB_PATH, kind, parent, engine, created);

    public override void SetItem(SelectItem item)
    {
        // Not in Setup: a map that is missing can only be reported while an opcode runs.
        if (!layersShown)
            ShowLayers(MapInfoList.Instance.Data.Row(Engine.MapNo, "map"));
        // The notebook choice is no place, so it is passed over. This must precede the base call,
        // because CreateMark compares each item with posNoHere.
        if (posNoHere == UnknownPlace && item.No != SelectItem.NOTEBOOK_NO)
            posNoHere = item.No;
        base.SetItem(item);
    }

    /// <summary>
    /// Clearing layersShown makes the next item load the layers again, for the map number of that
    /// time.
    /// </summary>
    protected override void Setup()
    {
        base.Setup();
        (layersShown, posNoHere, indexHere, here.Active) = (false, UnknownPlace, NoCursor, false);
    }

    protected override (Button Mark, Vector2 Position) CreateMark(SelectItem item)
    {
        var pin = MapPosInfoList.Instance.Data.Row(item.No, "map pin");
        // Numbers 2 and 3 mean the second and third layers; any other number means the first.
        var layer = layers[pin.No is 2 or 3 ? pin.No - 1 : 0];
        // The table counts from the layer's top left corner with y downwards, the plane from its
        // centre with y upwards. On a layer of 1920 by 1080 at the origin, (100, 200) becomes
        // (-860, 340).
        var position = layer.Position + new Vector2(pin.X - layer.Width / 2, layer.Height / 2 - pin.Y);
        // The number of items listed so far serves as this pin's index.
        if (item.No == posNoHere)
            (indexHere, here.Position, here.Active) = (itemList.Count, position, true);
        return (new MapPin(pin.File), position);
    }

    /// <summary>
    /// The cursor starts on the player's place whatever start was asked for, or on the first item
    /// if no pin has the flag.
    /// </summary>
    protected override void Open(int startCursor, bool reused) => base.Open(Math.Max(indexHere, 0), reused);

    protected override void ActiveItem(int index)
    {
        base.ActiveItem(index);
        // The flag lights up only together with the pin beneath it.
        here.Light(index == indexHere);
    }

    protected override void InactiveItem(int index)
    {
        base.InactiveItem(index);
        here.Light(false);
    }

    void ShowLayers(MapInfo map)
    {
        Show(layers[0], map.File1, map.X1, map.Y1);
        Show(layers[1], map.File2, map.X2, map.Y2);
        Show(layers[2], map.File3, map.X3, map.Y3);
        layersShown = true;

        // A layer without a picture is as large as the screen, for the pins that stand on it.
        void Show(Image layer, string file, int x, int y)
        {
            (layer.Position, layer.Size) = (new Vector2(x, y), Size);
            layer.Show(ManagedResources.Load<Sprite>(file));
        }
    }
}
