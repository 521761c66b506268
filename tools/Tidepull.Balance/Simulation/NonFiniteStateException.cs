namespace Tidepull.Balance.Simulation;

/// <summary>A value of the game's state became NaN or infinite: the run cannot go on meaningfully.</summary>
internal sealed class NonFiniteStateException(string field, double value, double seconds)
    : Exception($"{field} became {Describe(value)} after {Output.TimeText.Clock(seconds)} of play")
{
    public string Field { get; } = field;
    public double Seconds { get; } = seconds;

    private static string Describe(double value) => double.IsNaN(value) ? "NaN" : value > 0 ? "+infinity" : "-infinity";
}
