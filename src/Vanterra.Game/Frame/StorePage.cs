namespace Vanterra.Game.Frame;

/// <summary>The game's page in a store, for ratings and updates. Its address is the setting "StoreLink".</summary>
public static class StorePage
{
    /// <summary>Opens the page, or tells the player that there is none.</summary>
    public static void Open()
    {
        if (Device.Setting("StoreLink") is not { } link || !Device.OpenLink(link))
            Scene.DisplayMessage(i18n.t("NoStorePage"));
    }
}
