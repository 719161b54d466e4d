namespace Morvane.Content.Sound.Notation;

/// <summary>A tune's time: beats a minute, beats a bar, and the share of each beat that its first half takes.</summary>
public sealed record Metre(double Tempo = 120, int Beats = 4, double Swing = 0.5)
{
    /// <summary>The time of a position counted in bars.</summary>
    public double Seconds(double position)
    {
        var beats = position * Beats;
        var within = beats % 1;
        var swung = within < 0.5 ? within * 2 * Swing : 1 - (1 - within) * 2 * (1 - Swing);
        return (beats - within + swung) * 60 / Tempo;
    }

    /// <summary>Whether a bar can be divided into so many equal steps; any other count is a slip of the pen.</summary>
    public bool Fits(int steps) => steps % Beats == 0 || Beats % steps == 0;
}
