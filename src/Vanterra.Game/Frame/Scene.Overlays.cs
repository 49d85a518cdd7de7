using Vanterra.Game.Ui.Overlays;

namespace Vanterra.Game.Frame;

public sealed partial class Scene
{
    /// <summary>The text overlay opened last, which may still be waiting for its turn in the level's pauses.</summary>
    public OverlayController? ActiveTextOverlay { get; private set; }

    /// <summary>Shows an overlay of that kind. A chain of prizes first waits for <see cref="OverlayController.SetPrizes"/>.</summary>
    public static OverlayController OpenOverlay(OverlayController.Types type, bool noFade = false)
    {
        string kind = type switch
        {
            OverlayController.Types.Prize => "Prizes",
            OverlayController.Types.MultiplayerPause => "Pause",
            _ => type.ToString(),
        };
        var controller = Stage.Create(kind + nameof(OverlayController)).Add<OverlayController>();
        if (noFade)
            controller.ForceNoFade();
        controller.SetType(type);
        return controller;
    }

    /// <summary>Pauses the level for a notice, given by its keys. During another pause it waits for its turn.</summary>
    public OverlayController ShowTextOverlay(string title, string text)
    {
        var controller = ActiveTextOverlay = OpenWithText(OverlayController.Types.Text, title, text);
        if (IsPaused())
            controller.Pause();
        level?.OnPause(false, "TextOverlay");
        return controller;
    }

    /// <summary>Asks a question, given by its keys; the answer is the <see cref="ConfirmOverlay.Result"/> of its overlay.</summary>
    public OverlayController ShowConfirmOverlay(string title, string text) =>
        OpenWithText(OverlayController.Types.Confirm, title, text);

    private static OverlayController OpenWithText(OverlayController.Types type, string title, string text)
    {
        var controller = OpenOverlay(type);
        var overlay = controller.OverlayObj!.Require<MessageOverlay>();
        overlay.SetTitle(i18n.t(title));
        overlay.SetText(i18n.t(text));
        return controller;
    }
}
