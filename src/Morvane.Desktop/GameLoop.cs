using System.Diagnostics;
using Morvane.Platform;
using Morvane.Platform.Frames;

namespace Morvane.Desktop;

/// <summary>Steps the game sixty times a second and draws what changed. Falling behind drops pictures, not steps.</summary>
sealed class GameLoop(App app, GameWindow window)
{
    // After a longer stall, a suspended laptop say, the game goes on from where it was instead of racing.
    const int MaxCatchUpSteps = 30;

    readonly WindowEvents events = new(app, window);

    public void Run()
    {
        var time = Stopwatch.StartNew();
        long stepsTaken = 0;
        while (events.Pump())
        {
            long stepsDue = (long)(time.Elapsed.TotalSeconds * Clock.StepsPerSecond) + 1;
            for (stepsTaken = Math.Max(stepsTaken, stepsDue - MaxCatchUpSteps); stepsTaken < stepsDue; stepsTaken++)
                app.Step();
            if (app.Renderer.NeedsDraw && !window.IsMinimized)
                window.Present(app.Renderer);
            events.ListenToGamePads();

            double untilNextStep = (double)stepsTaken / Clock.StepsPerSecond - time.Elapsed.TotalSeconds;
            if (untilNextStep > 0)
                SDL.SDL3.SDL_DelayNS((ulong)(untilNextStep * 1e9));
        }
    }
}
