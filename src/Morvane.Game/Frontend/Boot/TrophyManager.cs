using Morvane.Platform.Tree;

namespace Morvane.Game.Frontend.Boot;

/// <summary>Where a console's trophies would be hooked in; the desktop makes none.</summary>
public sealed class TrophyManager : Node;
