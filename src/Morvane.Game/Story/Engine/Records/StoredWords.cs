using Morvane.Game.Common.Settings;

namespace Morvane.Game.Story.Engine.Records;

/// <summary>Progress kept in the preferences as integers, most of them sets of 32 bits.</summary>
static class StoredWords
{
    public const int BITS = 32;

    /// <summary>The bit of a number within its word; the shift takes the number modulo 32.</summary>
    public static int Bit(int number) => 1 << number;

    public static int Get(string key) => PlayerPrefsWrapper.GetInt(key, 0);

    public static bool HasBit(string key, int number) => (Get(key) & Bit(number)) != 0;

    public static void SaveBit(string key, int number) => Save(key, Get(key) | Bit(number));

    /// <summary>Stores a word and writes the store to disk, when the word has changed.</summary>
    public static void Save(string key, int word)
    {
        if (Set(key, word))
            PlayerPrefsWrapper.Save();
    }

    /// <summary>Stores a word in memory; false when it already had that value.</summary>
    public static bool Set(string key, int word)
    {
        if (Get(key) == word)
            return false;
        PlayerPrefsWrapper.SetInt(key, word);
        return true;
    }
}
