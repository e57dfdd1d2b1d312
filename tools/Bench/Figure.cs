namespace Zolt.Benchmarks;

/// <summary>A measured value, and the most that it should be (<see cref="Budgets"/>).</summary>
public sealed record Figure(string Name, double Value, string Unit)
{
    public double? Budget => Budgets.Of(Name);

    public override string ToString() => FormattableString.Invariant($"{Name} {Value:0.##} {Unit}");
}
