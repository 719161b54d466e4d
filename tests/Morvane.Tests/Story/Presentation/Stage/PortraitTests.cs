/*
 * Draws portraits with assembler codes and direct calls, then checks where bodies, expressions and
 * skeletons stand and how visible they are. Tests begin with Staging.Play, which packs the tables
 * whose rows the constants Body, Face, Live and so on index. They step to a chosen frame of a
 * transition and read the slot there. Steps add up, so a frame inserted early shifts the numbers
 * expected after it.
 */
using System.Numerics;
using Morvane.Game.Story.Presentation.Messages;
using Morvane.Platform.Drawing;
using Morvane.Platform.Widgets;
using static Morvane.Tests.Story.Presentation.Stage.Staging;

namespace Morvane.Tests.Story.Presentation.Stage;

public class PortraitTests
{
    [Theory]
    [InlineData(0, 0, -490)]
    [InlineData(1, 1, 30)]
    [InlineData(2, 4, 565)]
    [InlineData(2, 20, 565)]
    public void A_portrait_ends_at_its_slot_moved_by_the_title_and_the_row(int slot, int type, int x)
    {
        // The row adds 30 to x and -20 to y, and the packed title table adds 15 to the third slot.
        // Slot 2 thus ends at 520 + 30 + 15 = 565, and slot 0 at -520 + 30 = -490.
        using var game = Play($"DRC {ShiftedBody}s {slot} {type} GWAIT").UntilPage();
        var portrait = game.Graphics().Portraits[slot];

        Assert.Equal((new Vector2(x, -20), new Vector2(x, -20)), (portrait.Body.Position, portrait.Expression.Position));
        Assert.Equal(("Ch/tavrin", 1), (portrait.Body.PictureName(), portrait.Body.Opacity));
    }

    [Theory]
    [InlineData(20, -1)]
    [InlineData(21, 1)]
    public void A_slide_fades_in_from_its_side_with_the_expression_and_leaves_the_same_way(int type, int side)
    {
        using var game = Play($"DRC {Body}s 1 {type} EXP {Face}s 1");
        var portraits = game.Graphics().Portraits;
        var slot = portraits[1];
        Assert.Equal(0, slot.Expression.Opacity);

        game.Step(21);
        Assert.Equal(side * 126.6, slot.Expression.X, 1);
        Assert.Equal(0.5, slot.Expression.Opacity, 2);
        // Busy is kept per slot: slot 3 was not drawn to and stays idle while slot 1 slides.
        Assert.Equal((true, false), (portraits.IsCHBusy(1), portraits.IsCHBusy(3)));

        game.Wait(1);
        portraits.EraseCH(1, type);
        game.Step(40);
        Assert.Equal(side * 337.5, slot.Body.X, 1);
        game.Step();
        // The slot's x must return to 0 along with the sprites, or the slide's offset would remain
        // after the portrait is gone.
        Assert.Equal((null, null, 0), (slot.Body.Sprite, slot.Expression.Sprite, slot.Body.X));
    }

    [Fact]
    public void An_expression_set_during_a_wipe_is_wiped_in_with_the_body()
    {
        using var game = Play($"DRC {Body}s 1 5").Step(5);
        var slot = game.Graphics().Portraits[1];

        game.Graphics().Portraits.SetEXP(1, Face);
        game.Step();

        // During a wipe the shared material does the hiding, so the expression is at full opacity
        // from the start and still appears together with the body.
        Assert.Equal((slot.Body.Material, 1), (slot.Expression.Material, slot.Expression.Opacity));
        Assert.InRange(((WipeMaterial)slot.Body.Material!).OffsetY, 0.1f, 0.4f);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 42)]
    public void A_new_request_supersedes_the_slots_transition_and_leaves_nothing_half_shown(int type, int frames)
    {
        using var game = Play($"DRC {Body}s 1 1 EXP {Face}s 1").Step(10);
        var portraits = game.Graphics().Portraits;

        portraits.DrawCH(ShiftedBody, 1, type);

        // The count starts again at the new request: after 10 frames of the first transition, type
        // 1 still takes its full 42, and type 0 takes none.
        Assert.Equal(frames, game.FramesWhile(() => portraits.IsAnyBusy));
        game.Step(5);
        var slot = portraits[1];
        // The expression belongs to the interrupted request, so its opacity shows whether it was
        // left stuck partway.
        Assert.Equal(("Ch/tavrin", 1, 1), (slot.Body.PictureName(), slot.Body.Opacity, slot.Expression.Opacity));
    }

    [Fact]
    public void A_skeleton_fades_in_with_the_expression_set_while_it_loads_and_gives_way_to_a_picture()
    {
        using var game = Play($"DRC {Live}s 1 1 EXP {LiveSad}s 1").Step(21);
        var portraits = game.Graphics().Portraits;
        var character = portraits[1].Character!;
        Assert.Equal(0.5, character.Alpha, 2);
        // Row LiveSad names the same skeleton as Live with another animation, so as an expression
        // it changes what the character plays.
        Assert.Equal("sad", character.Current()!.Animation.Name);

        portraits.SetEXP(1, Live);
        Assert.Equal(("normal", true), (character.Current()!.Animation.Name, character.Current()!.Loops));

        portraits.DrawCH(Body, 1, 0);
        Assert.True(character.IsDestroyed);
    }

    [Fact]
    public void A_fading_skeleton_shows_nothing_of_its_hidden_parts()
    {
        using var game = Play($"DRC {Live}s 1 0").Small();
        var character = game.Graphics().Portraits[1].Character!;
        // Hides the interface, so that the two captures differ by the character's alpha alone.
        game.Graphics().Ui.Active = false;
        using var whole = game.Capture();

        character.Alpha = 0.5f;

        using var half = game.Capture();
        Assert.Contains(whole.Pixels, pixel => pixel.Green > 150);
        // Parts showing through one another would make a pixel differ from half its full value. A
        // green of 200 may come out as 97 to 103, which leaves room for rounding; the check before
        // it rules out a capture with no bright pixel.
        Assert.InRange(whole.Pixels.Zip(half.Pixels, (full, faded) => Math.Abs(full.Green / 2 - faded.Green)).Max(), 0, 3);
    }

    [Theory]
    [InlineData(0, "Ch/pirra")]
    [InlineData(2, "Ch/tavrin")]
    public void A_cycle_alternates_its_pictures_until_it_is_stopped_on_one(int stopOn, string left)
    {
        using var game = Play("ANIM 0 1 0");
        var body = game.Graphics().Portraits[0].Body;

        // Writes 1 for Ch/pirra and 2 for any other picture. The runs last 7, 7, 8 and 7 frames,
        // so the time per picture is not a whole number of frames.
        string seen = string.Concat(game.Record(30, () => body.PictureName() == "Ch/pirra" ? '1' : '2'));
        Assert.Equal("111111122222221111111122222221", seen);

        game.Graphics().Portraits.Anim(1, stopOn, 0);
        // No run above is longer than 8 frames, so 20 frames would reveal a cycle that was still
        // going.
        Assert.All(game.Record(20, body.PictureName), name => Assert.Equal(left, name));
    }

    [Theory]
    [InlineData(99)]
    [InlineData(Undecided)]
    public void A_row_that_cannot_be_drawn_is_logged_and_changes_nothing(int row)
    {
        // Row 99 lies beyond the table, and Undecided names a skeleton without a File3. GWAIT
        // comes after the bad draw, so reaching the page shows that nothing was left busy.
        using var game = Play($"DRC {Body}s 1 0 DRC {row}s 1 1 GWAIT").UntilPage();

        Assert.Single(game.Errors);
        Assert.Equal("Ch/pirra", game.Graphics().Portraits[1].Body.PictureName());
    }

    [Fact]
    public void The_research_pages_picture_takes_the_rows_height_and_gets_its_own_back()
    {
        using var game = Play();
        var graphics = game.Graphics();
        var image = game.Show(new Image(Shape.Box) { Position = new Vector2(5, 100) });
        graphics.Message.UseMessage(graphics.Window.MessageCtrl, graphics.Window.Prompt, new ItemPicture(image, 100, Shape.Box));

        graphics.Portraits.DrawCHSub(ShiftedBody);
        // Only the row's y of -20 is applied, 100 - 20 = 80; its x of 30 is ignored and the image
        // stays at 5.
        Assert.Equal(("Ch/tavrin", new Vector2(5, 80)), (image.PictureName(), image.Position));

        graphics.Portraits.EraseCHSub();
        Assert.Equal((Shape.Box, 100), (image.Sprite, image.Y));
    }
}
