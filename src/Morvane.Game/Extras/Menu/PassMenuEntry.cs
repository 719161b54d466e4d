/*
 * Draws one plate of the extras menu in an open and a locked form. The constructor keeps the open
 * texts and builds both pictures in one place; IsLocked then switches picture, texts and sprites
 * together, and ShowState picks the colours from the lock and the button's state. The locked texts
 * are read when the lock is set, so they have to be given before that.
 */
using System.Numerics;
using Morvane.Game.Common.Ui;
using Morvane.Game.Extras.Screens;
using Morvane.Platform.Text;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Extras.Menu;

/// <summary>An entry of the extras menu: a broad plate with a still life, or with a padlock while it is locked.</summary>
sealed class PassMenuEntry : Button
{
    /// <summary>
    /// The text column starts at -30 and is 510 wide, so the rule under the caption is centred at
    /// -30 + 255 = 225.
    /// </summary>
    const float PictureX = -290, TextLeft = -30, TextWidth = 510;

    static readonly ButtonSprites Plates = new(
        Normal: Theme.Plate(Theme.Night.WithAlpha(0.92f), Theme.Brass.WithAlpha(0.6f)), Pressed: Theme.Plate(Theme.Amber));

    static readonly ButtonSprites LockedPlates = new(Theme.Plate(Theme.Night.WithAlpha(0.92f), Theme.Mist.WithAlpha(0.5f)));

    readonly string openCaption, openNote;
    readonly Label label, caption, note;
    readonly Image picture, padlock, rule;

    public PassMenuEntry(string title, string english, string remark, string picturePath)
    {
        (openCaption, openNote, Size) = (english, remark, new Vector2(1180, 300));
        picture = AddPicture(picturePath);
        padlock = AddPicture("Extras/padlock");
        label = Add(Theme.Text(title, 68, Alignment.MiddleLeft).At(TextLeft, 58));
        caption = Add(Theme.Caption(english, 24, Alignment.MiddleLeft).At(TextLeft + 2, -6));
        rule = Add(Theme.Rule(TextWidth).At(TextLeft + TextWidth / 2, -38));
        note = Add(Theme.Text(remark, 28, Alignment.MiddleLeft).At(TextLeft, -78));
        // Goes through the setter so that just one of the two pictures is active from the start;
        // it reads openCaption and openNote, which are therefore assigned first.
        IsLocked = false;
    }

    public string LockedCaption { get; init; } = "";
    public string LockedNote { get; init; } = "";

    public bool IsLocked
    {
        get;
        set
        {
            (field, padlock.Active, picture.Active) = (value, value, !value);
            (caption.Text, note.Text) = value ? (LockedCaption, LockedNote) : (openCaption, openNote);
            Sprites = value ? LockedPlates : Plates;
        }
    }

    /// <summary>
    /// A locked entry stays in the mist colour even when pressed. The rule takes its colour from
    /// the caption, so it has to come after it.
    /// </summary>
    protected override void ShowState()
    {
        base.ShowState();
        bool lit = State == ButtonState.Pressed;
        label.Color = note.Color = IsLocked ? Theme.Mist : lit ? Theme.Night : Theme.Paper;
        caption.Color = IsLocked ? Theme.Mist : lit ? Theme.Night : Theme.Brass;
        rule.Color = caption.Color.WithAlpha(0.45f);
    }

    Image AddPicture(string path)
    {
        var image = Add(ExtrasLook.Picture(path).At(PictureX, 0));
        (image.Size, image.PreservesAspect) = (new Vector2(420, 280), true);
        return image;
    }
}
