namespace Wendamar.Tools;

/// <summary>One line of the benchmark's table.</summary>
sealed record Figure(string Name, string Measured, string Baseline, string Target, bool IsMet);
