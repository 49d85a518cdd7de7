namespace Vanterra.Playtest.Bench;

/// <summary>A measured figure, and the most or the least that it may be when there is a target.</summary>
public sealed record Figure(string What, double Value, string Unit, double? Limit = null, double? Least = null)
{
    public bool Missed => Value > Limit || Value < Least;

    public string Target =>
        Limit is not null ? $"at most {Limit:0.###}"
        : Least is not null ? $"at least {Least:0.###}"
        : "";
}

/// <summary>Some rows of the <c>bench</c> table. Every such class is found by itself.</summary>
public interface IBenchmark : INamed
{
    IEnumerable<Figure> Measure(TesterOptions options);
}
