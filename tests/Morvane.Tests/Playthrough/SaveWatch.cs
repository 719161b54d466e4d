/*
 * Hooks into the game's InputRead event and, when the automatic save has been replaced, reports a
 * SavePoint with the parsed record, the store file's bytes and the stage at that moment.
 */
using Morvane.Game.Common;
using Morvane.Game.Story.Engine.Saves;
using Morvane.Tests.Support;

namespace Morvane.Tests.Playthrough;

/// <summary>Looks between any two frames whether the game has saved itself, and reports each time it has.</summary>
sealed class SaveWatch : IDisposable
{
    readonly TestGame game;
    readonly Action<SavePoint> report;
    string? known;

    public SaveWatch(TestGame game, Action<SavePoint> report)
    {
        (this.game, this.report) = (game, report);
        game.App.InputRead += Look;
        // A save made before the watch began is reported at once, without waiting for a frame.
        Look();
    }

    public void Dispose() => game.App.InputRead -= Look;

    void Look()
    {
        // Compares the reference and not the text, so a new save with equal content still counts.
        if (ReferenceEquals(known, SaveSlots.TmpSaveDataString))
            return;
        known = SaveSlots.TmpSaveDataString;
        var saved = SnapshotRecord.Parse(SaveSlots.LoadBytes(SaveSlots.Key(Definition.AUTO_SAVE_DATA_NO), peek: true)!)!;
        report(new SavePoint(saved, File.ReadAllBytes(game.Folder[TestGame.StoreFile]), StageView.Of(game)));
    }
}
