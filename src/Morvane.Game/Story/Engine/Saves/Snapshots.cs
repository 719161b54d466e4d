/*
 * Moves state between the running game and a SnapshotRecord. MakeSnapshot wraps the live flags and
 * stage in a record and stores its bytes at once. LoadSnapshot goes the other way: it finds the
 * script position, takes over flags and stage, then redraws the picture, sets up the interface and
 * starts the sounds.
 */
using System.Globalization;
using Morvane.Game.Common;
using Morvane.Game.Story.Engine.Format;
using Morvane.Game.Story.Presentation.Stage.Rig;
using Morvane.Platform;

namespace Morvane.Game.Story.Engine.Saves;

/// <summary>Writes the running game into the automatic slot, and brings a saved one back to life.</summary>
sealed class Snapshots(AdvGame game)
{
    const float PERCENT = 100;

    public void MakeSnapshot(int tag)
    {
        var record = new SnapshotRecord
        {
            Title = game.TitleNo,
            Chapter = game.ChapterNo,
            Date = App.Current.Host.Now.ToString("yyyy/MM/dd HH:mm", CultureInfo.InvariantCulture),
            Tag = tag,
            UFlag = game.Flags.UFlag,
            SFlag = game.Flags.SFlag,
            Stage = game.SavedStage,
        };
        // SaveBytes also keeps the text as the last snapshot, which is what a save from the menu
        // copies. Its result tells the notice whether the disk was reached.
        game.Notices.ReportAutoSave(SaveSlots.SaveBytes(SaveSlots.Key(Definition.AUTO_SAVE_DATA_NO), record.ToBytes()));
    }

    public void LoadSnapshot(SnapshotRecord record, ChapterScript script)
    {
        int address = script.GetAddressBySaveTag(record.Tag);
        // This check comes before anything is changed, so an unknown tag leaves the game's
        // position, flags and stage as they were.
        if (!game.Reader.IsInCode(address))
            throw new ScriptException($"the section has no save tag {record.Tag}");

        game.Reader.Position = address;
        // The values are copied into the existing arrays because FlagStore has no setter for them.
        // They must be in place before RestoreInterface, which reads the gauge points from the
        // flags.
        record.UFlag.CopyTo(game.Flags.UFlag, 0);
        // This overwrites the player's own system flags too, so LoadPlayerFlags has to run later
        // than this for the preferences to win.
        record.SFlag.CopyTo(game.Flags.SFlag, 0);
        game.SavedStage = record.Stage;
        RestoreScene(record.Stage);
        RestoreInterface(record.Stage);
        record.Stage.PlaySounds();
    }

    void RestoreScene(SavedStage saved)
    {
        var graphics = game.Graphics;
        if (saved.Background != 0)
            graphics.Backgrounds.DrawBG(saved.Background, TransitionType.CUT);
        foreach (var (slot, portrait) in saved.Portraits.Index())
        {
            if (portrait.Body != 0)
                graphics.Portraits.DrawCH(portrait.Body, slot, TransitionType.CUT);
            if (portrait.Expression != 0)
                graphics.Portraits.SetEXP(slot, portrait.Expression);
            if (portrait.Animation != 0)
                graphics.Portraits.Anim(mode: 0, portrait.Animation, slot);
            // SavedPortrait.Clear leaves position and scale behind, so they count only while an
            // action is set. The float divisor keeps fractions: 150 becomes 1.5.
            if (portrait.Body != 0 && portrait.Action != 0)
                graphics.Camera.SetAction(slot, portrait.Action, portrait.X, portrait.Y, portrait.ScalePercent / PERCENT);
        }
        // Drawn after the normal background, since it is the one shown while a command list is
        // open.
        if (saved.CommandBackground != 0)
            graphics.Backgrounds.DrawBG(saved.CommandBackground, TransitionType.CUT);
    }

    // The window and the name plate stay hidden; the script's next line brings them back.
    void RestoreInterface(SavedStage saved)
    {
        var graphics = game.Graphics;
        graphics.Window.SetKaoWindow(saved.FaceWindow);
        graphics.Window.SetMessageWindowVisible(visible: false, isCommand: false);
        graphics.Selections.SetSelectCentering(saved.SelectAlignment != 0);
        graphics.Selections.SetSelectSpecial(saved.SelectSpecial != 0);
        if (saved.TPSGauge != 0)
            graphics.Gauges.ShowTPSGauge(game.Flags.TPSGauge, game.Flags.QuestionGauge);
        if (saved.TurnGauge != 0)
            graphics.Gauges.ShowTurnGauge(game.Flags.TurnGauge);
        if (saved.TextFullScreen != 0)
            graphics.Window.TextFullScreen(true);
    }
}
