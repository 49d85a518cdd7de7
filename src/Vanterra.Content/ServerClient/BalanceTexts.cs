namespace Vanterra.Content.ServerClient;

/// <summary>Offers each file of <c>assets/balance</c> as the text resource "balance/NAME".</summary>
public sealed class BalanceTexts : IContentModule
{
    public void Register(Catalog catalog)
    {
        foreach (var (name, path) in AssetFiles.In("balance", ".json"))
            catalog.Add("balance/" + name, () => File.ReadAllText(path));
    }
}
