namespace Vanterra.Content;

/// <summary>A group of scenes and templates. The <see cref="Catalog"/> finds every such class by itself.</summary>
public interface IContentModule
{
    void Register(Catalog catalog);
}
