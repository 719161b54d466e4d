using System.Numerics;
using Morvane.Game.Common.Input;
using Morvane.Game.Common.Ui;
using Morvane.Platform.Drawing;
using Morvane.Platform.Motion;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Screens.Touch;

/// <summary>The pointer that the keys steer over a picture, by whole pixels. Its position is the spot it points at.</summary>
sealed class TouchPointer : Node
{
    const float Threshold = 0.1f, Acceleration = 0.5f, TopSpeed = 10;

    static readonly Shape Plain = Arrow(Theme.Paper, ringed: false);
    static readonly Shape Lit = Arrow(Theme.Amber, ringed: true);

    readonly Image picture;
    Vector2 min, max, speed;

    public TouchPointer() =>
        picture = Add(new Image(Plain) { Pivot = Vector2.UnitY, Animator = new Animator(Bobbing.UpDown) });

    /// <param name="x">From the plane's left edge.</param>
    public static float ConvertX(int x) => x - Canvas.ReferenceSize.X / 2;

    /// <param name="y">Downwards from the top of the area that it is confined to.</param>
    public float ConvertY(int y) => max.Y - y + 1;

    /// <param name="lit">Shows that something lies under it.</param>
    public void SetCursorDisp(bool lit) => picture.Sprite = lit ? Lit : Plain;

    /// <summary>Confines it to an area given from the plane's top left; if never moved, it starts in the middle.</summary>
    public void Confine(int left, int top, int width, int height)
    {
        var corner = new Vector2(ConvertX(left), Canvas.ReferenceSize.Y / 2 - top);
        (min, max) = (corner - new Vector2(0, height), corner + new Vector2(width - 1, -1));
        Place(Position == Vector2.Zero ? corner + new Vector2(width / 2, -height / 2) : Position);
    }

    public void Place(Vector2 point) => Position = CheckPointerPosition(Vector2.Truncate(point));

    /// <summary>Moves it as the pad asks, and says whether the pad asked.</summary>
    public bool Steer()
    {
        var pad = Pad.Instance.GetPadStatus();
        bool up = Pad.IsHeld(Pad.BUTTON_UP) || pad.y > Threshold, down = Pad.IsHeld(Pad.BUTTON_DOWN) || pad.y < -Threshold;
        bool right = Pad.IsHeld(Pad.BUTTON_RIGHT) || pad.x > Threshold, left = Pad.IsHeld(Pad.BUTTON_LEFT) || pad.x < -Threshold;
        if (!(up || down || right || left))
        {
            speed = Vector2.Zero;
            PlayPointer();
            return false;
        }
        StopPointer();
        Place(Position + new Vector2(Travel(ref speed.X, right, left), Travel(ref speed.Y, up, down)));
        return true;
    }

    public void Halt()
    {
        speed = Vector2.Zero;
        StopPointer();
    }

    Vector2 CheckPointerPosition(Vector2 point) => Vector2.Min(Vector2.Max(point, min), max);

    void PlayPointer()
    {
        if (picture.Animator!.Playing == null)
            picture.Animator.Play(Bobbing.UpDown.Name);
    }

    void StopPointer()
    {
        picture.Animator!.Stop();
        picture.Y = 0;
    }

    static int Travel(ref float speed, bool forward, bool backward)
    {
        int pixels = 0;
        if (forward)
            pixels += (int)(speed = Math.Min(Math.Max(speed, 0) + Acceleration, TopSpeed));
        if (backward)
            pixels += (int)(speed = Math.Max(Math.Min(speed, 0) - Acceleration, -TopSpeed));
        if (!forward && !backward)
            speed = 0;
        return pixels;
    }

    static Shape Arrow(Color fill, bool ringed) => new((pen, _) =>
    {
        const string Outline = "M0 0l58 26-24 8-8 24z";
        if (ringed)
            pen.Circle(Vector2.Zero, 22, Ink.Stroke(fill, 4));
        pen.Path(Outline, Ink.Stroke(Theme.Night, 6));
        pen.Path(Outline, fill);
    }, new Vector2(58));
}
