namespace Morvane.Content.Story.Names;

/// <summary>What the player's character does to think, by the value the engine reads from its flag.</summary>
enum ThinkStyle
{
    Smoke,
    Hair,
    Moustache,
}
