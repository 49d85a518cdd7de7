using Vanterra.Game.Frame;
using Vanterra.Game.Progression.HangarScreen;
using Vanterra.Game.Progression.Hints;
using Vanterra.Game.Ui;
using Vanterra.Game.Users;

namespace Vanterra.Game.Progression.FirstRun;

/// <summary>The sergeant shows a new player round the hangar, and has them buy their first plane.</summary>
public sealed class HangarTutorialController : Component
{
    /// <summary>A hint's arrow ends this far above the hint's point.</summary>
    public const float ArrowTip = 0.6f;

    private HangarController _Hangar = null!;
    private TutorialController Tutorial = null!;

    /// <summary>Until the last hint is closed, the keyboard's highlight is the introduction's to place.</summary>
    public bool IsSpeaking { get; private set; } = true;

    public void Init(HangarController Hangar)
    {
        _Hangar = Hangar;
        foreach (var button in (MyButton[])[Hangar.ButtonShop, Hangar.ButtonBack, Hangar.ButtonMenu])
            button.Object.Active = false;
        Hangar.CanShowBuyButtonHolder = false;
        Begin(Steps());
    }

    private IEnumerable<Wait> Steps()
    {
        CallSergeant("Hangar/TutorialController-Door");
        Tutorial.StartManualTutorial(Vector2.Zero, "HangarTutorial1");
        yield return Wait.Until(IsClosed);

        _Hangar.OpenDoors();
        yield return Wait.Until(() => _Hangar.DoorLeft.Fade.IsDone);

        Tutorial.Object.Destroy();
        CallSergeant("Hangar/TutorialController-TopRight");
        _Hangar.StatsHolderFade.ManualStart();
        yield return Wait.Until(() => _Hangar.StatsHolderFade.IsDone);
        PointAt(_Hangar.StatsHolderFade.Object, "Ratings", "HangarTutorial3");
        yield return Wait.Until(IsClosed);

        _Hangar.CanShowBuyButtonHolder = _Hangar.HolderButtonBuy.Active = true;
        PointAt(_Hangar.HolderButtonBuy, "Price", "HangarTutorial4", showButton: false);
        _Hangar.Navigation.Select(_Hangar.ButtonBuyPlane, 0.3f);
        // Waiting for the plane, not for the click, keeps this hint up when a purchase fails.
        yield return Wait.Until(() => UserManager.CurrentUser.hangar.BoughtPlanes.Count > 0);

        TutorialManager.Instance.Advance(User.ProgressStates.FirstGame);
        Analytics.SendEvent("tutorial:step:3");
        _Hangar.ActionButtonsHolderFade.ManualStart();
        yield return Wait.Until(() => _Hangar.ActionButtonsHolderFade.IsDone);
        PointAt(_Hangar.ButtonUpgrade.Object, "Button", "HangarTutorial5");
        yield return Wait.Until(() => IsClosed() || !_Hangar.ShowOverview);

        yield return Wait.Until(() => _Hangar.ActionButtonsHolderFade is { IsDone: true, reverse: false });
        // From the side, since the upgrade button stands right above it.
        PointAt(_Hangar.ButtonChoose.Object, "ButtonSide", "HangarTutorial6", fromLeft: true);
        yield return Wait.Until(IsClosed);

        IsSpeaking = false;
        // The sergeant has had the pilot's place until now.
        if (_Hangar.ShowOverview)
            _Hangar.PilotHolderFade.ManualStart();
        _Hangar.Navigation.Select(_Hangar.ButtonUpgrade, 0);
    }

    private bool IsClosed() => Tutorial.ActiveTutorial is null;

    private void CallSergeant(string template) => Tutorial = Stage.Spawn(template).Require<TutorialController>();

    // The hangar's parts hang on the window's edges, so their places are only known now.
    private void PointAt(SceneObject part, string shade, string message, bool showButton = true, bool fromLeft = false)
    {
        var area = part.Require<Renderer>().Bounds;
        var point = fromLeft
            ? new Vector2(area.Min.X + ArrowTip, area.Center.Y)
            : new Vector2(area.Center.X, area.Max.Y - ArrowTip);
        Tutorial.StartManualTutorial(
            point,
            message,
            showButton,
            Prefab: "Hangar/Shade-" + shade,
            ArrowAngle: fromLeft ? 90 : 0
        );
    }
}
