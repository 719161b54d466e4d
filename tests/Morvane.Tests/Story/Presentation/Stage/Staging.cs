using System.Text;
using Morvane.Game.Story.Engine;
using Morvane.Game.Story.Presentation;
using Morvane.Platform.Drawing;
using Morvane.Platform.Widgets;
using Morvane.Tests.Support;

namespace Morvane.Tests.Story.Presentation.Stage;

/// <summary>A stage with a few rows of its own, in plain colours where the tests look at pixels.</summary>
static class Staging
{
    public const int Black = 1, White = 2, Shifted = 3, Looping = 4, Once = 5, NoSkeleton = 6, NoAnimation = 7;
    public const int Body = 1, Face = 2, ShiftedBody = 3, Live = 4, LiveSad = 5, Undecided = 6;

    const string Backgrounds = """
        {"data": [
          {"File1": "Bg/bg000"}, {"File1": "Bg/bg999"}, {"File1": "Bg/bg998"},
          {"File1": "Bg/bg998", "File2": "Ch/pirra", "X": 100, "Y": -50},
          {"File1": "Spine/quay", "File3": "1,17,0.5,x,1,0,2,3,1.5,2,4"},
          {"File1": "Spine/ui_cut_cross", "Anim": "out", "Type": 2, "File3": "7"},
          {"File1": "Spine/absent"}, {"File1": "Spine/quay", "Anim": "absent"}
        ]}
        """;

    const string Portraits = """
        {"data": [
          {"File1": "Ch/ch000"}, {"File1": "Ch/pirra"}, {"File1": "Ch/pirra_smile"}, {"File1": "Ch/tavrin", "X": 30, "Y": -20},
          {"File1": "Spine/pirra", "File2": "normal", "File3": "TRUE"}, {"File1": "Spine/pirra", "File2": "sad", "File3": "true"},
          {"File1": "Spine/pirra", "File2": "sad"}
        ]}
        """;

    /// <summary>Plays <see cref="Assembler"/> code, and then waits on an empty page.</summary>
    public static TestGame Play(string code = "") => new TestGame()
        .Pack(Utility.GetBgInfoFileName(), Encoding.UTF8.GetBytes(Backgrounds))
        .Pack(Utility.GetChInfoFileName(), Encoding.UTF8.GetBytes(Portraits))
        .Pack(Utility.GetAnimInfoFileName(), """{"data": [{}, {"No1": 1, "No2": 3, "Life": 2}]}"""u8.ToArray())
        .Pack(Utility.GetTitleConfFileName(), """{"data": [{}, {"Ch3X": 15}]}"""u8.ToArray())
        .Install($"{code} PF PF")
        .Start();

    public static AdvGraphics Graphics(this TestGame game) => game.Engine.Graphics;

    public static string? PictureName(this Image image) => (image.Sprite as Picture)?.Name;

    /// <summary>How light the screen is at a point, from 0 to 255.</summary>
    public static int LightAt(this TestGame game, float x, float y) => game.ColorAt(x, y).Green;

    /// <summary>A small screen, which is quicker to look at.</summary>
    public static TestGame Small(this TestGame game)
    {
        game.Host.ScreenSize = new(480, 270);
        return game;
    }

    public static int FramesWhile(this TestGame game, Func<bool> condition)
    {
        long start = game.App.Clock.Frame;
        return (int)(game.Until(() => !condition(), seconds: 120).App.Clock.Frame - start);
    }

    /// <summary>A value after each of the next frames.</summary>
    public static T[] Record<T>(this TestGame game, int frames, Func<T> value) =>
        [.. Enumerable.Range(0, frames).Select(_ => game.Step()).Select(_ => value())];
}
