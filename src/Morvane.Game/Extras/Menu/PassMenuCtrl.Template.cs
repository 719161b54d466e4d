/*
 * Lays out the two plates of the extras menu with its heading, hints and buttons. The constructor
 * puts the plates in the array that PassMenuCtrl indexes with its cursor, passes them to
 * SetEntries and only then calls Setup, which writes the lock to buttonMusic and so needs it
 * built.
 */
using System.Numerics;
using Morvane.Game.Common;
using Morvane.Game.Common.Ui;
using Morvane.Game.Extras.Screens;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Extras.Menu;

public sealed partial class PassMenuCtrl
{
    const float Pitch = 360, MiddleY = -10;

    readonly PassMenuEntry buttonMusic;
    readonly PassMenuEntry[] buttons;
    readonly Image imageCursor;

    internal PassMenuCtrl()
    {
        Add(PageLayout.Heading("おまけ", "EXTRAS"));
        var buttonGallery = new PassMenuEntry("ギャラリー", "GALLERY", "物語のなかで出会った場面を見る", "Extras/pictures");
        buttonMusic = new PassMenuEntry("ミュージック", "MUSIC ROOM", "港町に流れた曲を聴く", "Extras/gramophone")
        {
            LockedNote = $"{Definition.MAX_TITLE_NO}章を終えると開きます",
            LockedCaption = $"MUSIC ROOM: FINISH CASE {Definition.MAX_TITLE_NO}",
        };

        // The plates' slanted sides lie on one line.
        var step = new Vector2(Theme.Lean, 1) * Pitch / 2;
        // The array order is the cursor order, upper plate first: half a pitch is 180, so the
        // gallery lies at y 170 and the music room at -190.
        buttons = [Add(buttonGallery.At(step.X, MiddleY + step.Y)), Add(buttonMusic.At(-step.X, MiddleY - step.Y))];
        imageCursor = Add(ExtrasLook.CursorFrame(buttonMusic.Size + new Vector2(32, 24)));

        // The additional story is not on offer here.
        Add(new PlateButton("番外編", "SIDE STORY", new Vector2(280, 72)) { Name = "Dlc", Active = false, Clicked = DispDlcChart })
            .At(470, PageLayout.FootY);
        Add(PageLayout.Hints(("↑↓", "選ぶ"), ("Enter", "決定"), ("Esc", "戻る")));
        Add(PageLayout.Back(OnCancelClick));
        SetEntries(buttons);
        Setup();
    }
}
