namespace Zolt.Benchmarks;

/// <summary>
/// A measured value, and the most that it should be in a release build with software OpenGL. A figure
/// without a budget is there to be read.
/// </summary>
public sealed record Figure(string Name, double Value, string Unit, double? Budget)
{
    public override string ToString() => FormattableString.Invariant($"{Name} {Value:0.##} {Unit}");
}
