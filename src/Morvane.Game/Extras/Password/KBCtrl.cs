/*
 * Turns key presses, pointer and pad into a word of limited length. Typed letters and the cancel
 * button go through Strike, which moves the cursor to the matching key and calls Decide, so they
 * act just like a press on the screen. Decide then deletes, appends or submits. The caller reads
 * CurrentInputWord and judges it through the callback given to StartMenu.
 */
using Morvane.Game.Common.Ui;
using Morvane.Game.Extras.Screens;
using Morvane.Platform.Input;
using Morvane.Platform.Tree;
using static Morvane.Game.Common.Util.Cursor;

namespace Morvane.Game.Extras.Password;

/// <summary>The keyboard on which a password is typed; showing the word is left to its caller. No menu opens it.</summary>
public sealed partial class KBCtrl : ExtrasScreen
{
    public const string PREFAB_PATH = "Prefabs/Pass/KB";
    public const int ACCEPTED = 1;

    /// <summary>
    /// While this is null, OK accepts nothing.
    /// </summary>
    Func<string, bool>? checkCallback;

    public int MaxChars { get; set; } = 4;
    public string CurrentInputWord { get; set; } = "";

    public static KBCtrl Create(Node parent) => parent.App.Templates.Create<KBCtrl>(PREFAB_PATH, parent);

    /// <param name="accepts">Decides whether OK takes the word; a refused one stays for the player to change.</param>
    public void StartMenu(Action<int>? ended, Func<string, bool>? accepts)
    {
        checkCallback = accepts;
        StartMenu(ended);
    }

    protected override void Setup()
    {
        CurrentInputWord = "";
        base.Setup();
    }

    protected override int Neighbour(Direction direction) => KeyboardLayout.Neighbour(Cursor, direction);

    /// <summary>
    /// Letters are looked at only if the base has found no input, and at most one is taken per
    /// call. The key code is counted from A, so C is Key.A + 2.
    /// </summary>
    protected override bool ReadPad()
    {
        if (base.ReadPad())
            return true;

        foreach (char key in KeyboardLayout.Keys)
        {
            if (char.IsAsciiLetter(key) && App.Input.WentDown(Key.A + (key - 'A')))
            {
                Strike(key);
                return true;
            }
        }
        return false;
    }

    // The cancel button deletes, and so leaves only once the word is empty.
    protected override void Cancel() => Strike(KeyboardLayout.BackSpace);

    /// <summary>
    /// On an empty word the base must be called: this class's own Cancel strikes delete again and
    /// would recurse without end. The guard also keeps the slice below from failing on an empty
    /// word.
    /// </summary>
    protected override void Decide()
    {
        switch (KeyboardLayout.Keys[Cursor])
        {
            case KeyboardLayout.BackSpace when CurrentInputWord.Length == 0:
                base.Cancel();
                break;
            case KeyboardLayout.BackSpace:
                CurrentInputWord = CurrentInputWord[..^1];
                UiSound.Cancel();
                break;
            case KeyboardLayout.OK:
                GoOK();
                break;
            default:
                Append(GetAddChar(Cursor));
                break;
        }
    }

    static string GetAddChar(int key) =>
        KeyboardLayout.Keys.ElementAtOrDefault(key) is var letter && char.IsAsciiLetter(letter) ? $"{letter}" : "";

    /// <summary>
    /// The word is submitted only if the callback returns true and someone waits for the result;
    /// otherwise it stays as it is.
    /// </summary>
    void GoOK()
    {
        if (checkCallback?.Invoke(CurrentInputWord) == true && EndCallback is not null)
            SuspendMenuSeq(ACCEPTED);
    }

    void Strike(char key)
    {
        Cursor = KeyboardLayout.Keys.IndexOf(key);
        Decide();
    }

    /// <summary>
    /// With the default of 4, the fourth letter fills the word and sends the cursor to OK; a fifth
    /// is dropped without a sound and sends it there again.
    /// </summary>
    void Append(string letter)
    {
        if (CurrentInputWord.Length < MaxChars)
        {
            CurrentInputWord += letter;
            UiSound.Select();
        }
        if (CurrentInputWord.Length >= MaxChars)
            Cursor = KeyboardLayout.Keys.IndexOf(KeyboardLayout.OK);
    }
}
