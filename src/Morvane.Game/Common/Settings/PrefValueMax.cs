namespace Morvane.Game.Common.Settings;

/// <summary>The highest step of each setting; the lowest is 0.</summary>
public static class PrefValueMax
{
    public const int BGM = 10;
    public const int SE = 10;
    public const int SYSTEM_SE = 10;
    public const int VOICE = 10;
    public const int SYSTEM_VOICE = 10;
    public const int TEXT_SPEED = 10;
    public const int AUTO_TEXT_SPEED = 10;
    public const int TEXT_WINDOW = 10;
}
