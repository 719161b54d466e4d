/*
 * Prepares an AdvGame to run one section. Initialize first settles which section it is, from a
 * saved slot or from the numbers the game already holds, then reads the script, character table
 * and title tables, and last restores the snapshot and flags. StoryRouter decides through
 * GlobalData.ToNextChapter whether a slot may be loaded at all. A script or character table that
 * cannot be read ends the start with a ScriptException.
 */
using Morvane.Game.Common;
using Morvane.Game.Common.Sound;
using Morvane.Game.Story.Engine.Format;
using Morvane.Game.Story.Engine.Records;
using Morvane.Game.Story.Engine.Saves;
using Morvane.Game.Story.Presentation.Portraits;
using Morvane.Game.Story.Presentation.Stage;
using Morvane.Game.Story.Screens.Diagram;
using Morvane.Game.Story.Screens.Notebook.Tables;
using Morvane.Game.Story.Screens.Overlays;
using Morvane.Game.Story.Screens.Places;

namespace Morvane.Game.Story.Engine;

/// <summary>The start of a section: its files, the saved game it resumes, and the flags it inherits.</summary>
static class SectionLoader
{
    public static void Initialize(AdvGame game)
    {
        var data = GlobalData.Instance;
        bool byProgression = data.ToNextChapter;
        // The mark counts for one start. Left raised, it would make a later start ignore its slot
        // and inherit a flag.
        data.ToNextChapter = false;

        // An empty slot starts the section that was asked for from its beginning.
        var saved = data.CurrentDataNo != 0 && !byProgression ? SaveSlots.Load(data.CurrentDataNo) : null;
        // The saved numbers must be in place before the script's file name and the tables are
        // chosen from them.
        if (saved != null)
            (game.TitleNo, game.ChapterNo) = (saved.Title, saved.Chapter);
        string origin = saved == null ? "(init)" : $"(load) {saved.Stage.Place} {saved.Date}";
        game.Trace.Write($"TitleNo={game.TitleNo} ChapterNo={game.ChapterNo}{origin}");

        var script = ChapterScript.Parse(Read(Utility.GetScriptFileName(game.TitleNo, game.ChapterNo)));
        game.Reader.Open(script);
        // The address belongs to this script, so it has to be looked up again for each section.
        game.Calls.TabakoEntry = script.GetAddressBySaveTag(ChapterScript.TABASYSTEM_SAVE_TAG);
        game.MojiTable = ReadMojiTable();
        LoadTables(game.TitleNo);
        var offsets = TitleConfList.Of(game.TitleNo);
        game.Graphics.Portraits.SetCHOffsetXBase(offsets.Ch1X, offsets.Ch2X, offsets.Ch3X);
        SoundSystemManager.instance.SetSoundFile();

        if (saved != null)
        {
            // Restoring needs the parsed script, which is why it waits until now. A new snapshot
            // is then made under the tag of the loaded one.
            game.Snapshots.LoadSnapshot(saved, script);
            game.Snapshots.MakeSnapshot(saved.Tag);
        }
        game.Flags.LoadPlayerFlags();
        // Of the flags that StoryRouter copied into GlobalFlag, this one alone is taken over. It
        // is written last, so that no load above can overwrite it.
        if (byProgression)
            game.Flags.SFlag[FlagStore.CARRIED_SYSTEM_FLAG] = data.GlobalFlag[FlagStore.CARRIED_SYSTEM_FLAG];
    }

    static void LoadTables(int title)
    {
        BgInfoList.SetTitle(title);
        ChInfoList.SetTitle(title);
        ItInfoList.SetTitle(title);
        MemoChInfoList.SetTitle(title);
        BpInfoList.SetTitle(title);
        MapInfoList.SetTitle(title);
        MapPosInfoList.SetTitle(title);
        FaceInfoList.SetTitle(title);
        AnimInfoList.SetTitle(title);
        DiagramInfoList.SetTitle(title);
    }

    /// <summary>
    /// Accepts only a whole number of two-byte units: 6 bytes are decoded, 5 throw. An empty file
    /// passes this check and gives an empty table.
    /// </summary>
    static string ReadMojiTable()
    {
        string file = Utility.GetMojiTableFileName();
        byte[] bytes = Read(file);
        return bytes.Length % sizeof(char) == 0
            ? ScriptTextEncoding.TableEncoding.GetString(bytes)
            : throw new ScriptException("the character table is truncated", file);
    }

    /// <summary>
    /// Turns the null of an unreadable file into an exception that names the file, so callers need
    /// no null check.
    /// </summary>
    static byte[] Read(string file) => Utility.ReadAllBytes(file) ?? throw new ScriptException("the file is missing", file);
}
