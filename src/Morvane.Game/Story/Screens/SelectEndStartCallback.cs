using Morvane.Game.Story.Engine.Format;

namespace Morvane.Game.Story.Screens;

/// <summary>Told when a screen starts to close, before its animation and its result.</summary>
/// <param name="chosen">False when the item was a cancel or back item.</param>
public delegate void SelectEndStartCallback(SelectKind kind, bool chosen);
