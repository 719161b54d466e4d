namespace Morvane.Game.Common.Settings;

/// <summary>The keys of the preference store. Players' saves hold them, so none may ever change.</summary>
public static class PrefKey
{
    public const string BGM = "bgm";
    public const string SE = "se";
    public const string SYSTEM_SE = "system_se";
    public const string VOICE = "voice";
    public const string SYSTEM_VOICE = "system_voice";
    public const string TEXT_SPEED = "text_speed";
    public const string AUTO_TEXT_SPEED = "auto_text_speed";
    public const string TEXT_WINDOW = "text_window";
    public const string GUIDE = "guide";
    public const string TITLE_HISTORY = "title_history";

    // Families of keys: the name is followed by a number of three digits...
    public const string TITLE = "title";
    public const string SECTION_HISTORY = "section_history";
    public const string SELECT_HISTORY = "select_history";
    public const string SF = "sf";

    // ...or of two.
    public const string SAVE_DATA = "save";
    public const string PASSWORD = "password";
    public const string DIAGRAM1 = "diagram1";
    public const string DIAGRAM2 = "diagram2";
    public const string DIAGRAM3 = "diagram3";
    public const string DIAGRAM4 = "diagram4";
    public const string DIAGRAM5 = "diagram5";
    public const string GALLERY0 = "gallery0";
    public const string GALLERY1 = "gallery1";
    public const string GALLERY2 = "gallery2";

    /// <summary>The key of one member of a family, such as "save03" or "title001".</summary>
    public static string Of(string family, int number) =>
        family is TITLE or SECTION_HISTORY or SELECT_HISTORY or SF ? $"{family}{number:D3}" : $"{family}{number:D2}";
}
