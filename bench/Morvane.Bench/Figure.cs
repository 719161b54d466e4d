namespace Morvane.Bench;

/// <summary>One row of the table: a measurement beside what it should be.</summary>
sealed record Figure(string Name, double Measured, string Target, string Unit);
