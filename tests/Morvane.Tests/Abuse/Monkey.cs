using System.Numerics;
using Morvane.Platform.Input;
using Morvane.Platform.Tree;
using Morvane.Tests.Support;

namespace Morvane.Tests.Abuse;

/// <summary>Works keys, mouse, stick and window at random, with no regard for what the game is doing.</summary>
sealed class Monkey(TestGame game, Random random)
{
    const int FramesPerPicture = 150;

    static readonly Key[] AllKeys = Enum.GetValues<Key>();
    static readonly Key[] PadKeys = [.. AllKeys.Where(key => key is < Key.A or Key.X or Key.Y or Key.L or Key.R)];
    static readonly Key[] Arrows = [Key.Left, Key.Up, Key.Right, Key.Down];

    readonly List<(long Frame, Action Act)> planned = [];

    // A step takes one change of a key or of the button, so faster fingers would only fill the queue with stale input.
    readonly long[] keyFreeFrom = new long[AllKeys.Length];
    long buttonFreeFrom;

    InputState Input => game.App.Input;

    /// <summary>Plays in a mood of its own choosing, and lets go of everything at the end.</summary>
    public void Play(int frames)
    {
        // Frantic hands find the races; hands that mostly say yes get deep into the story.
        double actionsPerFrame = Pick([0.05, 0.2, 0.6, 2]);
        double shareOfYes = Pick([0, 0.3, 0.9]);
        for (int frame = 0; frame < frames; frame++)
        {
            for (double due = actionsPerFrame; random.NextDouble() < due; due--)
                Act(shareOfYes);
            CarryOut(until: game.App.Clock.Frame);
            game.Step();
            if (random.Next(FramesPerPicture) == 0)
                game.Capture().Dispose();
        }
        CarryOut(until: long.MaxValue);
        game.Step(2);
    }

    void Act(double shareOfYes)
    {
        if (random.NextDouble() < shareOfYes)
        {
            Hold(random.Next(5) == 0 ? Pick(Arrows) : Key.Space, random.Next(2));
            return;
        }

        switch (random.Next(100))
        {
            case < 30: Hold(Pick(PadKeys), Duration()); break;
            case < 38: HoldSeveral(); break;
            case < 76: Click(Target()); break;
            case < 83: Drag(Target()); break;
            case < 88: Input.ReportPointerMove(Target()); break;
            case < 94: Input.ReportWheel(Pick([-1, 1, 0.1f, -0.1f, 40, -40])); break;
            case < 96: Input.ReportPointerLeave(); break;
            case < 99: PushStick(); break;
            default: Resize(); break;
        }
    }

    void Hold(Key key, int frames)
    {
        if (!Claim(ref keyFreeFrom[(int)key], frames))
            return;
        Input.ReportKey(key, down: true);
        Later(frames, () => Input.ReportKey(key, down: false));
    }

    void HoldSeveral()
    {
        foreach (var key in random.GetItems(PadKeys, random.Next(2, 5)).Append(Pick(AllKeys)))
            Hold(key, Duration());
    }

    void Click(Vector2 point)
    {
        int frames = Duration();
        if (!Claim(ref buttonFreeFrom, frames))
            return;
        Input.ReportPointerButton(point, down: true);
        Later(frames, () => Input.ReportPointerButton(point, down: false));
    }

    void Drag(Vector2 from)
    {
        var to = Anywhere();
        int frames = random.Next(1, 40);
        if (!Claim(ref buttonFreeFrom, frames))
            return;
        Input.ReportPointerButton(from, down: true);
        foreach (int frame in Enumerable.Range(1, frames))
            Later(frame, () => Input.ReportPointerMove(Vector2.Lerp(from, to, (float)frame / frames)));
        Later(frames, () => Input.ReportPointerButton(to, down: false));
    }

    void PushStick()
    {
        Input.ReportStick(Fractions() * 2 - Vector2.One);
        Later(Duration(), () => Input.ReportStick(Vector2.Zero));
    }

    void Resize() => game.Host.ScreenSize = random.Next(10) == 0
        ? new Vector2(random.Next(1, 40), random.Next(1, 40))
        : new Vector2(random.Next(320, 1400), random.Next(180, 900));

    /// <summary>Mostly the middle of something that listens to the pointer, even if it is hidden behind something else.</summary>
    Vector2 Target()
    {
        var listeners = game.Active<Node>().Where(node => node.CatchesPointer).ToArray();
        if (listeners.Length == 0 || random.Next(4) == 0)
            return Anywhere();
        var target = Pick(listeners);
        return target.ToScreen(target.Bounds.Center);
    }

    // A drag goes on beyond the window's edges.
    Vector2 Anywhere() => game.Host.ScreenSize * (Fractions() * 1.2f - new Vector2(0.1f));

    Vector2 Fractions() => new(random.NextSingle(), random.NextSingle());

    int Duration() => random.Next(8) == 0 ? random.Next(90) : random.Next(4);

    T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];

    bool Claim(ref long freeFrom, int frames)
    {
        if (game.App.Clock.Frame < freeFrom)
            return false;
        freeFrom = game.App.Clock.Frame + Math.Max(frames, 1) + 1;
        return true;
    }

    void Later(int frames, Action act) => planned.Add((game.App.Clock.Frame + frames, act));

    void CarryOut(long until)
    {
        foreach (var (_, act) in planned.Where(each => each.Frame <= until))
            act();
        planned.RemoveAll(each => each.Frame <= until);
    }
}
