namespace Morvane.Game.Story.Engine.Flow;

/// <summary>Where the script is playing: in the story, in a think break, or under one of the notebook's screens.</summary>
public enum SystemMode
{
    MODE_NORMAL,
    MODE_TABAKO,
    MODE_ITEM,
    MODE_PERSON,
    MODE_RESEARCH,
    MODE_MEMO,
}
