/*
 * Plays short assembled scripts in a TestGame and checks the gauge markers they leave on screen.
 * The scripts set flags F281 to F286 first and then issue a gauge command, so the command finds
 * its values in place. Markers flattens the visible points into one string, so a single comparison
 * covers their number, order, place and animation.
 */
using Morvane.Game.Story.Presentation.Gauges;
using Morvane.Tests.Support;

namespace Morvane.Tests.Story.Presentation;

public class GaugeTests
{
    /// <summary>
    /// GWAIT holds the script while the gauge is busy, and the closing PF gives UntilPage and
    /// ReadPage a page to stop at.
    /// </summary>
    const string ShowPair = "MCMD_00 69 GWAIT PF", ChangePair = "MCMD_00 71 GWAIT PF", ShowTurns = "MCMD_00 74 GWAIT PF";

    /// <summary>
    /// F281=1 with F282=2 gives one L_on and one L_off, and F283=2 with F284=3 gives two R_on and
    /// one R_off, 90 apart and running inward from 608. The turn row is centred instead: three
    /// markers at -90, 0 and 90, two at -45 and 45. A value above its maximum (5 of 2) lights just
    /// the two, and -1 of 0 draws none.
    /// </summary>
    [Theory]
    [InlineData($"F281=1 F282=2 F283=2 F284=3 {ShowPair}", "-608 L_on, -518 L_off, 608 R_on, 518 R_on, 428 R_off")]
    [InlineData($"F285=2 F286=3 {ShowTurns}", "-90 L_on, 0 L_on, 90 L_off")]
    [InlineData($"F285=5 F286=2 {ShowTurns}", "-45 L_on, 45 L_on")]
    [InlineData($"F285=-1 F286=0 {ShowTurns}", "")]
    public void Markers_stand_in_a_row_from_the_gauges_root(string code, string expected)
    {
        using var game = TestGame.Assembled($"{code} END").UntilPage();

        Assert.Equal(expected, Markers(game));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData("F281=1", 38, 1.15f, "-608 L_on, -518 L_off, 608 R_on")]
    [InlineData("F283=0", 37, 0.9f, "-608 L_on, -518 L_on, 608 R_off")]
    public void A_lost_point_breaks_with_its_sound(string loss, int sound, float delay, string expected)
    {
        // Each case takes one point from one side, F281 from 2 to 1 or F283 from 1 to 0, between
        // the two commands.
        using var game = TestGame.Assembled($"F281=2 F282=2 F283=1 F284=1 {ShowPair} {loss} {ChangePair} END");
        game.ReadPage();

        // The sound has to start within 0.1 seconds either side of the delay.
        game.Wait(delay - 0.1f);
        Assert.Contains("_lose", Markers(game));
        Assert.False(game.PlaysEffect(sound));
        game.Until(() => game.PlaysEffect(sound), seconds: 0.2f);
        Assert.Equal(loss == "F281=1", game.Engine.Graphics.Gauges.IsGaugeBusy);

        Assert.Equal(expected, Markers(game.Wait(1)));
    }

    [Fact]
    public void The_story_never_waits_for_a_marker_that_is_hidden()
    {
        // The second marker is outside the maximum of 1 at first. Were its animation waited for,
        // the second UntilPage would not arrive.
        using var game = TestGame.Assembled($"F281=1 F282=1 {ShowPair} F281=2 F282=2 {ChangePair} END");

        game.ReadPage();

        Assert.Equal("-608 L_on, -518 L_on", Markers(game.UntilPage()));
    }

    [Fact]
    public void Missing_markers_are_logged_and_the_story_goes_on()
    {
        // Resources are looked up in the data folder, where the marker skeleton is not found.
        using var game = new TestGame(settings => settings with { ResourcesDir = settings.DataDir });
        game.Install($"F281=2 F282=2 {ShowPair} F281=1 {ChangePair} END").Start().ReadPage();

        Assert.Contains(game.UntilPage().Errors, line => line.Contains(TPSGaugePoint.SkeletonPath));
    }

    [Fact]
    public void A_gauge_of_one_point_comes_back_after_the_backlog_and_one_that_has_ended_does_not()
    {
        // The first trip to the backlog happens while the gauge is up, the second after MCMD_00 75
        // has ended it.
        using var game = TestGame.Assembled($"""F285=1 F286=1 TEXT "a" {ShowTurns} MCMD_00 75 TEXT "%W0b" PF END""").UntilPage();

        Assert.Equal("", Markers(game.Click("履歴").Wait(1)));
        Assert.Equal("0 L_on", Markers(game.Click("戻る").Wait(1)));
        game.ReadPage();
        game.Click("履歴").Wait(1).Click("戻る").Wait(1);

        Assert.Empty(game.Active<TPSGaugeCtrl>());
        Assert.Empty(game.Active<GaugeFrameCtrl>());
    }

    /// <summary>
    /// Subtracting 960, half of a 1920 wide screen, measures x from the centre.
    /// </summary>
    static string Markers(TestGame game) =>
        string.Join(", ", game.Visible<TPSGaugePoint>().Select(point => $"{point.ToScreen(default).X - 960} {point.Animation}"));
}
