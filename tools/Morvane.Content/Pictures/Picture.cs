using System.Xml.Linq;

namespace Morvane.Content.Pictures;

/// <summary>A picture of the game, as its drawing declares it.</summary>
/// <param name="Declaration">Its picture element, or the root of a drawing that has none.</param>
/// <param name="Variant">The palette that sets it apart from others of the same declaration, if any.</param>
public sealed record Picture(string ResourcePath, Drawing Drawing, XElement Declaration, string Variant);
