/*
 * Holds one measurement with its optional floor and limits, judges it, and lays it out in the same
 * fixed columns as the header.
 */
namespace Morvane.Bench;

/// <summary>One row of the table: a measurement, the bare window's, and the target if there is one.</summary>
sealed record Figure(string Name, double Measured, string Unit = "")
{
    public static readonly string Header = Row("figure", "measured", "floor", "target", "", "", "load");

    public double? Floor { get; init; }
    public double? AtMost { get; init; }
    public double? AtLeast { get; init; }

    /// <summary>
    /// A comparison with a missing limit is false, so a row without targets is not missed. NaN also
    /// compares as false and needs its own test.
    /// </summary>
    public bool IsMissed => Measured > AtMost || Measured < AtLeast || double.IsNaN(Measured);

    /// <summary>
    /// The one-minute load average, read when the row is turned into text.
    /// </summary>
    static string MachineLoad => File.ReadAllText("/proc/loadavg").Split(' ')[0];

    public override string ToString()
    {
        string target = AtMost is not null ? $"≤ {AtMost}" : AtLeast is not null ? $"≥ {AtLeast}" : "";
        string verdict = IsMissed ? "MISSED" : target == "" ? "" : "met";
        return Row(Name, Rounded(Measured), Rounded(Floor), target, Unit, verdict, MachineLoad);
    }

    /// <summary>
    /// Gives 9.876 as 9.88, 45.67 as 45.7 and 312.4 as 312. The verdict uses the exact value, so
    /// 500.4 against 500 prints as 500 and is still missed.
    /// </summary>
    static string Rounded(double? value) => value?.ToString(value < 10 ? "0.##" : value < 100 ? "0.#" : "0") ?? "";

    static string Row(string name, string measured, string floor, string target, string unit, string verdict, string load) =>
        $"{name,-56}{measured,9}{floor,8}{target,9}  {unit,-13}{verdict,-8}{load}";
}
