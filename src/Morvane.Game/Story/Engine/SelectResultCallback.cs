using Morvane.Game.Story.Engine.Format;

namespace Morvane.Game.Story.Engine;

/// <summary>How every selection and investigation screen reports the player's decision.</summary>
/// <param name="address">Where the script goes on.</param>
/// <param name="chosen">False when the item was a cancel or back item.</param>
public delegate void SelectResultCallback(SelectKind kind, int address, bool chosen, int cursor);
