namespace Morvane.Game.Common;

/// <summary>The names by which the scenes load one another.</summary>
public static class SceneName
{
    /// <summary>The title scene.</summary>
    public const string TOP = "Top";

    /// <summary>The story scene.</summary>
    public const string ADV = "Adv";

    /// <summary>The extras scene.</summary>
    public const string PASS = "Pass";
}
