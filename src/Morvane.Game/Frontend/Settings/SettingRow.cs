using System.Numerics;
using Morvane.Game.Common;
using Morvane.Game.Common.Sound;
using Morvane.Game.Common.Ui;
using Morvane.Platform.Drawing;
using Morvane.Platform.Text;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Frontend.Settings;

/// <summary>A row of the settings window: a setting's name and the scale of steps that shows and sets it.</summary>
sealed class SettingRow : Button
{
    public const float RowWidth = 1360;

    const float StepPitch = 50, FirstStepX = -50, RowHeight = 78;

    static readonly ButtonSprites Plates = new(
        Normal: Theme.Plate(Theme.Night.WithAlpha(0.55f)), Pressed: Theme.Plate(Theme.Slate, Theme.Amber));

    static readonly Shape Bar = Theme.Plate(Color.White);

    readonly Setting setting;
    readonly Label name;
    readonly Label number = Theme.Text("", 32, Alignment.MiddleRight).At(RowWidth / 2 - 44, 0);
    readonly Image[] bars;

    /// <param name="ends">What the lowest and the highest step mean.</param>
    public SettingRow(Setting setting, int max, string label, string caption, (string Low, string High) ends)
    {
        this.setting = setting;
        (Name, Size) = (caption, new Vector2(RowWidth, RowHeight));
        name = Add(Theme.Text(label, 32, Alignment.MiddleLeft).At(60 - RowWidth / 2, 11));
        Add(Theme.Caption(caption, 15, Alignment.MiddleLeft).At(name.X + 2, -21));
        Add(Theme.Note(ends.Low, 22, Alignment.MiddleRight).At(FirstStepX - 46, -8));
        Add(Theme.Note(ends.High, 22, Alignment.MiddleLeft).At(FirstStepX + max * StepPitch + 40, -8));
        Add(number);

        Steps = [.. Enumerable.Range(0, max + 1).Select(AddStep)];
        bars = SetupScale(max);
        Sprites = Plates;
        DispScale();
    }

    /// <summary>The areas that the pointer presses, step i at index i.</summary>
    public Node[] Steps { get; }

    /// <summary>The sound that answers a change, if there is one.</summary>
    public int? SeNo { get; init; } = Definition.CURSOR_SE_NO;

    /// <summary>Moves along the scale as the keys do, which sound at its ends too.</summary>
    public void Nudge(int steps) => Change(Math.Clamp(setting.Value + steps, 0, Steps.Length - 1), sounds: true);

    public void SetScaleValue(int value) => Change(value, sounds: value != setting.Value);

    /// <summary>Lights the steps up to the value.</summary>
    public void DispScale() => Light(firstStep: 0);

    /// <summary>Lights the value's step alone, as suits a choice rather than an amount.</summary>
    public void DispScale2() => Light(firstStep: setting.Value);

    protected override void ShowState()
    {
        base.ShowState();
        bool lit = State == ButtonState.Pressed;
        name.Color = number.Color = lit ? Theme.Amber : Theme.Paper;
        foreach (var bar in bars)
            bar.Color = lit ? Theme.Amber : Theme.Brass;
    }

    Node AddStep(int index) =>
        Add(new Node { Name = $"Scale{index}", Size = new Vector2(StepPitch, RowHeight), X = FirstStepX + index * StepPitch });

    // The bars grow along the scale, standing on one line.
    Image[] SetupScale(int max) => [.. Steps.Select((step, index) =>
    {
        var size = new Vector2(StepPitch - 6, 22 + 28f * index / max);
        var place = new Vector2(size.Y * Theme.Lean / 2 - 6, size.Y / 2 - 25);
        step.Add(new Image(Bar) { Size = size, Position = place, Color = Theme.Mist.WithAlpha(0.2f) });
        return step.Add(new Image(Bar) { Size = size, Position = place });
    })];

    void Light(int firstStep)
    {
        number.Text = $"{setting.Value}";
        foreach (var (index, bar) in bars.Index())
            bar.Alpha = index >= firstStep && index <= setting.Value ? 1 : 0;
    }

    void Change(int value, bool sounds)
    {
        // The value comes first, so that a volume's sound is heard at the new volume.
        setting.Value = value;
        if (sounds && SeNo is { } seNo)
            SoundSystemManager.instance.PlaySE(seNo);
    }
}
