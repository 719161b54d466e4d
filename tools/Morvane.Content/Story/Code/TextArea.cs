namespace Morvane.Content.Story.Code;

/// <summary>A place where the game shows text, and how much of it fits in full-width characters.</summary>
sealed record TextArea(string Name, int Columns, int Lines = 1, int KeyWordColour = TextArea.Yellow)
{
    const int Red = 1;
    const int Yellow = 2;

    public static TextArea Window { get; } = new("the message window", 32, 3);
    public static TextArea FullScreen { get; } = new("the full screen", 32, 12);
    public static TextArea Notebook { get; } = new("the notebook", 22, 4);

    /// <summary>Records are black on paper, where yellow could not be read.</summary>
    public static TextArea Record { get; } = new("a record", 22, 9, Red);

    public static TextArea Question { get; } = new("a question", 32);
    public static TextArea NamePlate { get; } = new("the name plate", 10);
    public static TextArea Place { get; } = new("a save slot", 20);
    public static TextArea ListRow { get; } = new("a list", 14);
    public static TextArea SideRow { get; } = new("the side list", 10);
    public static TextArea Plate { get; } = new("its plate", 12);
}
