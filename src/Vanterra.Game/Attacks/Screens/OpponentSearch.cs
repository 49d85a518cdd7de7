using Vanterra.Game.Camp;
using Vanterra.Game.CampScreens.Popups;
using Vanterra.Game.Frame;
using Vanterra.Game.Online;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Users;

namespace Vanterra.Game.Attacks.Screens;

/// <summary>Asks the server for a camp and attacks it, in place of any attack that is running.</summary>
public sealed class OpponentSearch : Component
{
    // The server only takes a result for its latest offer, so a second search would spoil the first.
    private bool searching;

    /// <summary>Searches only with planes to send; without any, says where planes come from.</summary>
    public void SearchWithSquadron()
    {
        if (SquadronManager.Instance is { Squadron.Count: > 0 })
        {
            Search();
            return;
        }
        var strip = PopupManager.Instance!;
        strip.ShowMessagePopup("", i18n.t("NeedPlanesToAttack")).Next += strip.MoveTooFarAndClear;
    }

    public void Search()
    {
        if (searching)
            return;
        searching = true;
        User user = UserManager.CurrentUser;
        NetworkAdapter.Instance.GetAttackable(user.Id, user.Xp, OnAttackableRequest, OnError);
    }

    private void OnAttackableRequest(AttackableRequest offer)
    {
        if (!this.Exists || Stage.IsLeaving)
            return;
        int skip = AttackManager.Instance is null ? 0 : AttackManager.Skip + 1;
        AttackManager.Instance?.DestroyObjects();
        Multiplayer.Instance?.AttackUser(offer.user, offer.camp, skip);
    }

    private void OnError(string error)
    {
        searching = false;
        Log.Error("Can't get attackable user");
    }
}
