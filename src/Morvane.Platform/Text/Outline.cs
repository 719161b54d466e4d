using Morvane.Platform.Drawing;

namespace Morvane.Platform.Text;

/// <summary>A rim round every glyph, which fades with the glyph.</summary>
public readonly record struct Outline(Color Color, float Width);
