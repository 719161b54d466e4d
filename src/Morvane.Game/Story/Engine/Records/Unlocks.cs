/*
 * Keeps lasting unlocks in the preferences, apart from the flags of any one game. Diagram and
 * gallery calls go to a Banks object, which turns a number into a preference key and one bit of
 * the word stored there, then writes the store to disk. Passwords bypass the banks and keep one
 * integer each.
 */
using Morvane.Game.Common.Settings;
using Morvane.Game.Story.Engine.Format;

namespace Morvane.Game.Story.Engine.Records;

/// <summary>What the player has uncovered for good: diagram nodes, gallery pictures and passwords.</summary>
public static class Unlocks
{
    /// <summary>Stands for every diagram node or every gallery picture.</summary>
    public const int ALL = 9999;

    /// <summary>
    /// The first prefix serves 1000 to 1999 and the fifth 5000 to 5999; the gallery below starts at
    /// 0 instead.
    /// </summary>
    static readonly Banks Diagram =
        new(1, [PrefKey.DIAGRAM1, PrefKey.DIAGRAM2, PrefKey.DIAGRAM3, PrefKey.DIAGRAM4, PrefKey.DIAGRAM5]);
    static readonly Banks Gallery = new(0, [PrefKey.GALLERY0, PrefKey.GALLERY1, PrefKey.GALLERY2]);

    public static void SetDiagramFlag(int number) => Diagram.Set(number, on: true);

    public static void ClearDiagramFlag(int number) => Diagram.Set(number, on: false);

    public static bool TestDiagramFlag(int number) => Diagram.Test(number);

    public static void SetGalleryFlag(int number) => Gallery.Set(number, on: true);

    public static bool TestGalleryFlag(int number) => Gallery.Test(number);

    /// <summary>Passwords count from 1; the status is 0 until one has been found.</summary>
    public static int PasswordStatus(int number) => StoredWords.Get(PasswordKey(number));

    public static void SetPasswordFound(int number)
    {
        // A status other than 0 is left as it is, so finding a password again cannot put it back
        // to 1.
        if (number > 0 && PasswordStatus(number) == 0)
            StoredWords.Save(PasswordKey(number), 1);
    }

    static string PasswordKey(int number) => PrefKey.Of(PrefKey.PASSWORD, number - 1);

    /// <summary>Numbered bits in banks of a thousand; numbers beyond either end fall into the nearest bank.</summary>
    sealed class Banks(int firstThousand, string[] prefixes)
    {
        const int BANK_SIZE = 1000;
        /// <summary>
        /// Setting or clearing ALL reaches 4 × 32 = 128 numbers in each bank, those with remainders
        /// 0 to 127.
        /// </summary>
        const int WORDS_IN_ALL = 4;

        public bool Test(int number) => number != ALL && StoredWords.HasBit(KeyOf(number), number % BANK_SIZE);

        public void Set(int number, bool on)
        {
            // ALL must be caught before KeyOf, which would take 9999 for an ordinary number in the
            // last bank.
            if (number == ALL)
            {
                foreach (string prefix in prefixes)
                {
                    for (int word = 0; word < WORDS_IN_ALL; word++)
                        StoredWords.Set(PrefKey.Of(prefix, word), on ? ~0 : 0);
                }
            }
            else
            {
                string key = KeyOf(number);
                int bit = StoredWords.Bit(number % BANK_SIZE);
                StoredWords.Set(key, on ? StoredWords.Get(key) | bit : StoredWords.Get(key) & ~bit);
            }
            // StoredWords.Set changes memory only, so this single write covers one word or the
            // whole run.
            PlayerPrefsWrapper.Save();
        }

        string KeyOf(int number)
        {
            if (number < 0)
                throw new ScriptException($"unlock number {number} is out of range");
            // Diagram number 2045 gives bank 2045 / 1000 - 1 = 1 and word 45 / 32 = 1; its bit
            // there is 45 % 32 = 13.
            int bank = Math.Clamp(number / BANK_SIZE - firstThousand, 0, prefixes.Length - 1);
            return PrefKey.Of(prefixes[bank], number % BANK_SIZE / StoredWords.BITS);
        }
    }
}
