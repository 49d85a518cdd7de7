namespace Vanterra.Content.Art;

/// <summary>A family of pictures painted from a table. The <see cref="Gallery"/> finds every such class by itself.</summary>
public interface IPainter
{
    /// <summary>The pictures by resource name. Listing them must be cheap: the work belongs in their painting.</summary>
    IEnumerable<(string Name, Picture Picture)> Pictures();
}
