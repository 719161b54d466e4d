using Morvane.Game.Common;
using Morvane.Game.Story.Engine;
using Morvane.Game.Story.Engine.Flow;
using Morvane.Game.Story.Engine.Saves;
using Morvane.Platform.Input;

namespace Morvane.Tests.Support;

// Playing the story: a script of the test's own in place of the real one, with the real tables and pictures.
public sealed partial class TestGame
{
    /// <summary>The engine of the section that is playing.</summary>
    public AdvGame Engine => Find<AdvGame>();

    public GamePhase Phase => Engine.State.Phase;

    /// <summary>The script flags.</summary>
    public int[] Flags => Engine.Flags.UFlag;

    public List<string> Log => Host.LogLines;

    /// <summary>The whole text of the page in the current text area, typed yet or not.</summary>
    public string Message => Engine.Graphics.Message.Text;

    /// <summary>Plays a script as section 1-1, and returns after the engine's first frame.</summary>
    public static TestGame Story(string script) => new TestGame().Compile(("01-01", script)).Start();

    /// <summary>Plays <see cref="Assembler"/> code as section 1-1, and returns after the engine's first frame.</summary>
    public static TestGame Assembled(string code) => new TestGame().Install(code).Start();

    /// <summary>Makes these scripts, named like "01-02", the story.</summary>
    public TestGame Compile(params (string Name, string Text)[] scripts)
    {
        InlineStory.Write(OwnPackedFolder(), scripts);
        return this;
    }

    /// <summary>Makes <see cref="Assembler"/> code a section's script. All sections get the last one's character table.</summary>
    public TestGame Install(string code, int title = 1, int chapter = 1) => Install(Assembler.Assemble(code), title, chapter);

    public TestGame Install((byte[] Script, byte[] MojiTable) section, int title = 1, int chapter = 1) =>
        Pack(Utility.GetScriptFileName(title, chapter), section.Script).Pack(Utility.GetMojiTableFileName(), section.MojiTable);

    /// <summary>Replaces a packed file, such as a table.</summary>
    public TestGame Pack(string path, byte[] bytes)
    {
        Folder.Write(Path.Combine(OwnPackedFolder(), path), bytes);
        return this;
    }

    /// <summary>Opens the story scene as the menus do, and returns after the engine's first frame.</summary>
    public TestGame Start(int title = 1, int chapter = 1, int slot = 0)
    {
        App.MakeCurrent();
        GlobalData.Instance.SetCurrent(title, chapter, slot);
        App.Scenes.Load(SceneName.ADV);
        return UntilSectionStarts();
    }

    /// <summary>Loads a saved game; slot 1 is the automatic save.</summary>
    public TestGame Continue(int slot = Definition.AUTO_SAVE_DATA_NO)
    {
        App.MakeCurrent();
        var saved = SaveSlots.GetSnapshotInfo(slot);
        Assert.True(saved.HasData, $"Slot {slot} holds no game.");
        return Start(saved.Title, saved.Chapter, slot);
    }

    public TestGame UntilSectionStarts()
    {
        int seen = Log.Count;
        return Until(() => Log.Skip(seen).Any(line => line.StartsWith("TitleNo=")), what: "a section to start");
    }

    /// <summary>Waits until a page has been typed out and is waiting for the player.</summary>
    public TestGame UntilPage() =>
        Until(() => Phase == GamePhase.PHASE_PFWAIT && !Engine.Graphics.Message.IsMessageBusy, what: "a page");

    /// <summary>Waits for a page, turns it, lets the script take its next step, and returns the page's text.</summary>
    public string ReadPage()
    {
        string page = UntilPage().Message;
        Press(Key.Space);
        return page;
    }

    /// <summary>Turns pages until one holds the text, and leaves that one on the screen.</summary>
    public TestGame ReadUntil(string text)
    {
        while (!UntilPage().Message.Contains(text))
            ReadPage();
        return this;
    }

    /// <summary>The first call restarts the game on a copy of the tables, without any script.</summary>
    string OwnPackedFolder()
    {
        if (Settings.PackedDir != Folder["packed"])
        {
            foreach (var table in new DirectoryInfo(Path.Combine(Settings.PackedDir, "Adv/Tbl")).GetFiles())
                Folder.Write($"packed/Adv/Tbl/{table.Name}", File.ReadAllBytes(table.FullName));
            Settings = Settings with { PackedDir = Folder["packed"] };
            App.Preferences.Save();
            Restart();
        }
        return Settings.PackedDir;
    }
}
