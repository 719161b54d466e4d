/*
 * Sizes a plate to the name it holds: setting Speaker stores the text in the left-anchored label,
 * then fits the width around it. The pivot on the left edge keeps that edge still while the plate
 * grows. SetVisible looks at the name only when called, so the name has to be set first.
 */
using System.Numerics;
using Morvane.Game.Common.Ui;
using Morvane.Platform.Text;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Presentation.Messages;

/// <summary>The speaker's name on a plate that grows to the right with it.</summary>
public sealed class NamePlate : Image
{
    const int FontSize = 44;
    const float LineSpacing = 0.8f;
    const float MinWidth = 316;
    const float Padding = 52;

    readonly Label speakerName;

    public NamePlate() : base(Theme.Plate(Theme.Slate, Theme.Brass))
    {
        (Name, Size, Pivot) = (nameof(NamePlate), new Vector2(MinWidth, 68), new Vector2(0, 0.5f));
        speakerName = Add(new Label { Anchor = Anchor.Left, X = Padding });
        MsgCtrl.SetTextProperty(speakerName, FontSize, 0, LineSpacing);
        speakerName.Alignment = Alignment.MiddleLeft;
    }

    public string Speaker
    {
        get => speakerName.Text;
        set
        {
            speakerName.Text = value;
            // Names up to 212 wide (316 - 2 * 52) keep the minimum; one of 300 gives 404.
            Width = Math.Max(MinWidth, speakerName.PreferredSize.X + 2 * Padding);
        }
    }

    /// <summary>A plate without a name stays hidden.</summary>
    public void SetVisible(bool visible) => Active = visible && Speaker != "";

    public void SetOutline(bool on) => MsgCtrl.SetTextOutline(speakerName, on);
}
