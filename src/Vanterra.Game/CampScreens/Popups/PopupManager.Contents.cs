/*
 * Builds the popups the camp asks for by name and opens them through the spawning methods of the
 * other half of the class. Large popups whose content brings its own buttons, or needs none, lose
 * the Next button. Confirmations keep it and are returned, so that the caller can listen to Next.
 */
namespace Vanterra.Game.CampScreens.Popups;

// The contents are templates of the catalog, so that each area of the game registers its own.
public sealed partial class PopupManager
{
    /// <summary>
    /// These names are the lookup keys for the templates and must match the registered ones
    /// exactly.
    /// </summary>
    public const string TextPopupPrefab = "Popups/Text";
    public const string TextImagePopupPrefab = "Popups/TextImage";
    public const string PopupInfo = "Popups/Info";
    public const string PopupUpgrade = "Popups/Upgrade";
    public const string PopupMessages = "Popups/Messages";
    public const string PopupAttack = "Popups/Attack";
    public const string ConfirmSpeedup = "Popups/ConfirmSpeedup";
    public const string ConfirmDemolish = "Popups/ConfirmDemolish";
    public const string ExchangeOffer = "Popups/ConfirmExchange";

    public MultiplayerPopup SpawnText(string title, string description) =>
        Spawn(TextContent(TextPopupPrefab, title, description));

    public MultiplayerPopup SpawnTextAndImage(string title, string description, Sprite image)
    {
        var content = TextContent(TextImagePopupPrefab, title, description);
        // The template needs a part "Sprite" with a renderer.
        content.Part("Sprite").Require<SpriteRenderer>().Sprite = image;
        return Spawn(content);
    }

    public void ShowInfoPopup() => Spawn(Named(PopupInfo)).HideNextButton();

    /// <summary>
    /// Passes the template rather than a finished content, because only that overload makes
    /// "ButtonUpgrade" step back.
    /// </summary>
    public void ShowUpgradePopup() => Spawn(Named(PopupUpgrade)).HideNextButton();

    public void ShowMessagesPopup() => Spawn(Named(PopupMessages)).HideNextButton();

    public void ShowAttackPopup() => Spawn(Named(PopupAttack)).HideNextButton();

    /// <summary>Its OK button raises Next, and steps back unless a listener has closed the strip.</summary>
    public MultiplayerPopup ShowMessagePopup(string title, string message) => SpawnMessagePopup(title, message);

    public MultiplayerPopup ShowSpeedupConfirm(int diamonds)
    {
        var popup = SpawnConfirm(Named(ConfirmSpeedup));
        Write(popup.Content!, "Amount", "x " + diamonds);
        return popup;
    }

    public MultiplayerPopup ShowDemolishConfirm() => SpawnConfirm(Named(ConfirmDemolish));

    public MultiplayerPopup ShowExchangeConfirm(ConfirmExchange.Types Type, int amount, Action OnExchanged)
    {
        var popup = SpawnConfirm(Named(ExchangeOffer));
        // Runs after the spawning, since Exchange searches upwards for the popup that holds it.
        popup.Content!.Require<ConfirmExchange>().Exchange(Type, amount, OnExchanged);
        return popup;
    }

    private static Template Named(string name) => Resources.Load<Template>(name);

    private static SceneObject TextContent(string template, string title, string description)
    {
        var content = Stage.Spawn(template);
        Write(content, "Title", title);
        Write(content, "Description", description);
        return content;
    }
}
