using Morvane.Platform.Drawing;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Presentation.Messages;

/// <summary>The picture area beside a notebook page's text, with the height and the sprite that it has when blank.</summary>
public sealed record ItemPicture(Image Image, float BaseY, Sprite? Blank);
