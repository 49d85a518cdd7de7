namespace Vanterra.Playtest.Checks;

/// <summary>One search for flaws in the content. Every such class is found by itself.</summary>
public interface ICheck : INamed
{
    IEnumerable<string> Problems(TesterOptions options);
}
