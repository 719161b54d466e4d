/*
 * Walks through section 1-1 in a fixed order: a waiting page, a still screen, blur, a page turn
 * with wipes, and an animated page. The order must match the pages of the script, because each
 * measurement takes whatever is on the screen at that moment.
 */
using Morvane.Platform.Frames;
using Morvane.Platform.Input;

namespace Morvane.Bench.Inside;

/// <summary>Plays scripts/stage.story, and measures each of its scenes.</summary>
sealed class StageBench : Probe
{
    protected override IEnumerable<Wait> Scenario()
    {
        StartSection(title: 1, chapter: 1);
        yield return Wait.Until(() => IsPageWaiting);
        // A first second of redraws goes unmeasured, to keep one-off costs out of the frame time.
        yield return this.Run(Redraw(seconds: 1));
        var (drawings, cpu) = (App.Renderer.DrawCount, Environment.CpuUsage.TotalTime);
        yield return this.Run(Redraw(seconds: 3));
        // Divided by the pictures drawn, not by the steps: 540 ms over 180 pictures is 3 ms.
        Report("frame", (Environment.CpuUsage.TotalTime - cpu).TotalMilliseconds / (App.Renderer.DrawCount - drawings));
        yield return Measure("page", [Wait.Seconds(4)]);

        yield return Press(Key.R);
        yield return Wait.Seconds(1);
        yield return Measure("still", [Wait.Seconds(1)]);
        yield return Press(Key.R);
        yield return Wait.Until(() => IsPageWaiting);

        // Twelve times in and out at 0.13 s each, about 3.1 s of constant blurring.
        yield return Measure("blur", Enumerable.Range(0, 12).SelectMany(_ => ToggleBlur()));
        Engine!.Graphics.Modes.Blur.FadeIn();
        yield return Wait.Seconds(0.5f);
        // Counted once the fade has ended; a blur that was worked out again for each forced redraw
        // would raise the count.
        int blurs = App.Renderer.BlurCount;
        yield return this.Run(Redraw(seconds: 0.5f));
        Report("reblurs", App.Renderer.BlurCount - blurs);
        // Taken off so that the wipes are measured without it.
        Engine.Graphics.Modes.Blur.Remove();

        int stalls = App.Renderer.StallCount;
        yield return Measure("wipes", NextPage());
        Report("stalls", App.Renderer.StallCount - stalls);

        yield return this.Run(NextPage());
        yield return Measure("animated", [Wait.Seconds(3)]);
    }

    IEnumerable<Wait> Redraw(float seconds)
    {
        for (int i = 0; i < Clock.FramesIn(seconds); i++)
        {
            // A page at rest asks for no new pictures, so each one has to be forced.
            App.Renderer.Invalidate();
            yield return Wait.NextFrame;
        }
    }

    IEnumerable<Wait> ToggleBlur()
    {
        const float Seconds = 0.13f;
        Engine!.Graphics.Modes.Blur.FadeIn(Seconds);
        yield return Wait.Seconds(Seconds);
        Engine.Graphics.Modes.Blur.FadeOut(Seconds);
        yield return Wait.Seconds(Seconds);
    }

    IEnumerable<Wait> NextPage()
    {
        // Press lets three frames pass, which gives the old page time to stop waiting; otherwise
        // the next line could be satisfied by it.
        yield return Press(Key.Space);
        yield return Wait.Until(() => IsPageWaiting);
    }
}
