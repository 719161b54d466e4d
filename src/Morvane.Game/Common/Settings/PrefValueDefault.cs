namespace Morvane.Game.Common.Settings;

/// <summary>What each setting is until the player changes it.</summary>
public static class PrefValueDefault
{
    public const int BGM = 5;
    public const int SE = 5;
    public const int SYSTEM_SE = 5;
    public const int VOICE = 5;
    public const int SYSTEM_VOICE = 5;
    public const int TEXT_SPEED = 5;
    public const int AUTO_TEXT_SPEED = 5;
    public const int TEXT_WINDOW = 10;
    public const int GUIDE = 0;
}
