namespace Vanterra.Playtest.Bench;

/// <summary>A measured figure, and the most that it may be when there is a target.</summary>
public sealed record Figure(string What, double Value, string Unit, double? Limit = null)
{
    public bool Missed => Value > Limit;
}

/// <summary>Some rows of the <c>bench</c> table. Every such class is found by itself.</summary>
public interface IBenchmark : INamed
{
    IEnumerable<Figure> Measure(TesterOptions options);
}
