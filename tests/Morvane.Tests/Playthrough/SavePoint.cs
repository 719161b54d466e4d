using Morvane.Game.Frontend.Saves;
using Morvane.Game.Story.Engine.Saves;
using Morvane.Tests.Support;

namespace Morvane.Tests.Playthrough;

/// <summary>A save tag as a player passed it: what was on the disk then, and what was on the stage.</summary>
sealed record SavePoint(SnapshotRecord Saved, byte[] SavedData, string AtTag)
{
    public int Tag => Saved.Tag;

    /// <summary>The stage at the first page or screen after the tag; null if the story went on to the next without one.</summary>
    public string? AtFirstTurn { get; set; }

    /// <summary>Continues in a new process that has nothing but the saved data, and plays on beyond the next tag.</summary>
    public void AssertResumes()
    {
        string name = $"save {Tag} of {Saved.Title}-{Saved.Chapter}", place = Saved.Stage.Place;
        using var game = new TestGame();
        game.Folder.Write(TestGame.StoreFile, SavedData);
        game.OpenTitleMenu().Choose("CONTINUE").UntilMenu<SaveLoadCtrl>();
        Assert.True(place != "" && game.Shows(place), $"The load screen names no place for {name}.");
        game.Choose("Auto Save").Choose("YES").UntilSectionStarts();

        var loaded = new AutoPlayer(game, new Curiosity()).Play(saves: 2).Saves[0];

        Assert.Equal(Tag, loaded.Tag);
        Compare("at", AtTag, loaded.AtTag);
        Compare("after", AtFirstTurn, loaded.AtFirstTurn);

        void Compare(string when, string? seen, string? shown) => Assert.True(seen == shown,
            $"The stage {when} {name} differs.\nPlayed: {seen}\nLoaded: {shown}");
    }
}
