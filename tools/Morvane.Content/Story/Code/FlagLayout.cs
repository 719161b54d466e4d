namespace Morvane.Content.Story.Code;

/// <summary>The flags that compiled code keeps its own state in. Saves hold these numbers, so they must not move.</summary>
static class FlagLayout
{
    /// <summary>One bit for each thing held: four words of belongings, then of people, then of records.</summary>
    public const int Notebook = 300;
    public const int WordsPerKind = 4;

    /// <summary>The portrait row in each of the three slots.</summary>
    public const int Portraits = 312;
    public const int Background = 315;

    /// <summary>Choice groups from here on are kept in the flags, so their ticks belong to the game in progress.</summary>
    public const int FirstChoiceGroup = 1000;
    public const int ChoiceGroups = 62;
}
