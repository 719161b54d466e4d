using System.Numerics;
using Morvane.Game.Common.Resources;
using Morvane.Game.Story.Engine.Saves;
using Morvane.Platform.Drawing;
using Morvane.Platform.Motion.Skeletal;

namespace Morvane.Game.Story.Presentation.Portraits;

/// <summary>The three portrait slots, and the picture on the research page.</summary>
public sealed class PortraitHost(AdvGraphics graphics)
{
    const int START_CYCLE = 0;

    readonly PortraitSlot[] slots =
    [
        .. Enumerable.Range(1, SavedStage.PORTRAIT_SLOTS).Select(layer =>
            new PortraitSlot(graphics.Engine, graphics.Stage.GetCHImage(layer)!, graphics.Stage.GetEXPImage(layer)!)),
    ];

    public bool IsAnyBusy => Array.Exists(slots, slot => slot.IsBusy);

    /// <summary>The left, the middle and the right slot are 0, 1 and 2; any other number gives the left one.</summary>
    public PortraitSlot this[int slot] => slots[IsSlot(slot) ? slot : 0];

    public bool IsCHBusy(int slot) => IsSlot(slot) && slots[slot].IsBusy;

    public void DrawCH(int number, int slot, int type)
    {
        if (Row(number) is { } row)
            this[slot].Draw(row, type);
    }

    public void EraseCH(int slot, int type) => this[slot].Erase(type);

    /// <summary>A number below 1 takes the expression away.</summary>
    public void SetEXP(int slot, int number)
    {
        if (number < 1)
            this[slot].SetExpression(null);
        else if (Row(number) is { } row)
            this[slot].SetExpression(row);
    }

    /// <summary>Mode 0 starts the cycle <paramref name="number"/>; any other stops it, on its picture of that number.</summary>
    public void Anim(int mode, int number, int slot)
    {
        if (mode != START_CYCLE)
        {
            this[slot].Cycle.Stop(number);
        }
        else if (AnimInfoList.Find(number) is { } cycle && Row(cycle.No1) is { } first && Row(cycle.No2) is { } second)
        {
            SetCHOffsetPosition(slot, first.X, first.Y);
            this[slot].Cycle.Start(PictureOf(first), PictureOf(second), cycle.Life);
        }
    }

    public void AnimExec(int slot) => this[slot].Cycle.Exec();

    public void DrawCHSub(int number)
    {
        if (graphics.Message.CurItem is not { } item || Row(number) is not { } row)
            return;
        item.Image.Show(PictureOf(row));
        item.Image.Y = item.BaseY + row.Y;
    }

    public void EraseCHSub()
    {
        if (graphics.Message.CurItem is { } item)
            (item.Image.Sprite, item.Image.Y) = (item.Blank, item.BaseY);
    }

    /// <summary>What the research page's picture area shows while it is empty.</summary>
    public Sprite? GetBlankCHSubSprite() => graphics.Message.CurItem?.Blank;

    /// <summary>The two pictures of the slot's cycle; none while it has no cycle.</summary>
    public IReadOnlyList<Sprite?> GetCHAnimSprites(int slot) => this[slot].Cycle.Pictures;

    public float GetCHOffsetX(int slot) => this[slot].Home.X;

    public float GetCHOffsetY(int slot) => this[slot].Home.Y;

    public void SetCHOffsetPosition(int slot, float x, float y) => this[slot].Offset = new Vector2(x, y);

    public void SetCHOffsetX(int slot, float x) => SetCHOffsetPosition(slot, x, this[slot].Offset.Y);

    public void SetCHOffsetY(int slot, float y) => SetCHOffsetPosition(slot, this[slot].Offset.X, y);

    public SkeletonView? GetSpineCharacterObject(int slot) => this[slot].Character;

    public void SetCHOffsetXBase(float first, float second, float third) =>
        (slots[0].TitleOffsetX, slots[1].TitleOffsetX, slots[2].TitleOffsetX) = (first, second, third);

    static bool IsSlot(int slot) => slot is >= 0 and < SavedStage.PORTRAIT_SLOTS;

    static Sprite? PictureOf(ChInfo row) => ManagedResources.Load<Sprite>(row.File1);

    ChInfo? Row(int number)
    {
        var row = ChInfoList.Find(number);
        if (row is not { IsSkeletal: true, Loops: null })
            return row;
        graphics.App.Log.Error($"portrait {number} doesn't say whether its animation loops");
        return null;
    }
}
