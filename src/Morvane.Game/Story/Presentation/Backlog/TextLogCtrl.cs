/*
 * Gives TextLogScreen a plain look with no panel; opening, scrolling and closing are inherited,
 * and Create is the way to get an instance, already bound to the engine.
 */
using Morvane.Game.Common.Ui;
using Morvane.Game.Story.Engine;
using Morvane.Platform.Drawing;
using Morvane.Platform.Tree;

namespace Morvane.Game.Story.Presentation.Backlog;

/// <summary>The older backlog screen: larger lines over the whole darkened picture.</summary>
public sealed class TextLogCtrl : TextLogScreen
{
    TextLogCtrl() : base(new TextLogView(Canvas.ReferenceSize, fontSize: 42, startX: 272))
    {
        Name = nameof(TextLogCtrl);
        var panel = Add(Theme.Veil());
        panel.Color = Color.Black.WithAlpha(0.5f);
        // The base class has already added the text, which the veil would otherwise cover.
        panel.SendToBack();
        Add(Theme.BackButton(OnClickBack).At(790, 480));
    }

    public static TextLogCtrl Create(Node parent, AdvGame engine) => Bind(parent.Add(new TextLogCtrl()), engine);
}
