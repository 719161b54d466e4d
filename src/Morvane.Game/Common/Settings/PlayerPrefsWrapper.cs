using Morvane.Platform;
using Morvane.Platform.Storage;

namespace Morvane.Game.Common.Settings;

/// <summary>The one door to settings, progress and save slots. Whoever changes a value saves before the frame ends.</summary>
public static class PlayerPrefsWrapper
{
    static PreferenceStore Store => App.Current.Preferences;

    public static int GetInt(string key, int defaultValue) => Store.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue) => Store.GetFloat(key, defaultValue);

    public static string GetString(string key, string defaultValue) => Store.GetString(key, defaultValue);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static bool HasKey(string key) => Store.HasKey(key);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Whether the changes reached the disk. If not, they stay in memory and the log says why.</summary>
    public static bool Save() => Store.Save();
}
