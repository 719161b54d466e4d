using System.Numerics;
using Morvane.Game.Common;
using Morvane.Game.Story.Engine.Saves;
using Morvane.Tests.Support;

namespace Morvane.Tests.Abuse;

public class KilledWhileSavingTests
{
    // Saves as fast as the frames come, and counts its saves in a flag, from which a loaded game counts on.
    const string SavingForEver = "again: PUSH1 ADD 0 10s SAVETAG 1s 1: WAIT 1 0 GOTO @again";
    const int CounterFlag = 10;
    const string SaveFinished = "# #00001";

    [Fact]
    public void Every_restart_finds_the_last_finished_save_or_the_one_in_progress()
    {
        var random = new Random(Dose.Seed);
        using var display = new VirtualDisplay();
        using var headless = new TestGame().Install(SavingForEver).Start().Restart();
        headless.Host.ScreenSize = new Vector2(1280, 720);
        Vector2[] wayToContinue = [.. ((string[])["CONTINUE", "Auto Save", "YES"])
            .Select(headless.OpenTitleMenu().ChooseAndLocate)];

        int saved = StoredCount(headless);
        for (int kill = 0; kill < Dose.Kills; kill++)
        {
            using var game = GameProcess.Sharing(headless.Settings, display);
            // Each of these clicks either leads on or does nothing, on whichever screen it lands.
            game.Until(() => game.Log.Contains(SaveFinished), "a save", () => Array.ForEach(wayToContinue, display.Click));

            Thread.Sleep(TimeSpan.FromSeconds(random.NextDouble() / 4));
            game.Kill();

            // The log is written at the end of the frame, so the save in progress is not in it.
            int finished = saved + game.Log.Count(line => line == SaveFinished);
            saved = StoredCount(headless);
            Assert.InRange(saved, finished, finished + 1);
            Assert.Empty(game.Errors.Concat(headless.Step().Errors));
        }
    }

    static int StoredCount(TestGame headless)
    {
        headless.Restart();
        return SaveSlots.Load(Definition.AUTO_SAVE_DATA_NO)!.UFlag[CounterFlag];
    }
}
