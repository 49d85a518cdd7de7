using Vanterra.Game.Camp;
using Vanterra.Game.CampScreens.Popups;
using Vanterra.Game.Frame;
using Vanterra.Game.Json;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Users;

namespace Vanterra.Game.Attacks;

// The end of the battle: the report to the server, and the popup.
public sealed partial class AttackManager
{
    /// <summary>The result stands, and nothing can be damaged any more.</summary>
    public bool IsFinished { get; private set; }

    public void Finish()
    {
        if (IsFinished)
            return;
        IsFinished = true;
        Log.Error("finished");
        waiting.Clear();
        Planes.ForEach(plane => plane.HoldFire = true);
        int me = UserManager.CurrentUser.Id;
        if (replayMode && ReplayManager.Instance is { } replay)
        {
            Interface.CombatEnd();
            // A replay is told from the camp's side: what it lost, whoever watches.
            ShowFinishPopup((Defender.Id == me) == HasDefenderWon(), isAttacker: false, replay.WonGold, replay.WonOil);
            return;
        }

        Log.Error("before count");
        foreach (var part in AttackableBuildings)
            Record(AttackEvent.Types.BuildingStatus, $"{part.Building.Data.Id}:{part.HealthText}");
        Log.Error("ending combat");
        EndCombat();
        Log.Error("creating json");
        JsonNode result = new AttackResult(
            StartOfAttack,
            HasAttackerWon(),
            TotalGold,
            TotalOil,
            Defender.Id,
            EventLog
        ).ToJson();
        NetworkAdapter.Instance.SendAttackFinish(me, result, OnAttackFinishRequest, OnAttackFinishError);
    }

    /// <param name="points">The change in battle points; a replay does not know it.</param>
    public void ShowFinishPopup(bool win, bool isAttacker, int gold, int oil, int? points = null)
    {
        var popup = PopupManager.Instance!.Spawn(win ? WinPopupPrefab : LosePopupPrefab);
        popup.Object.LocalPosition -= Vector3.UnitZ;
        string sign = isAttacker ? "+" : "-";
        Label("WonGold").Text = sign + gold;
        Label("WonOil").Text = sign + oil;
        Label("WonRank").Text = $"{points:+0;-0;0}";
        Label("WonRank").Object.Parent!.Active = points is not null;
        Label("Destroyed").Text = Interface.PercentageDestroyedLabel.Text;
        Audio.Play(win ? "Sounds/Jingle/Win" : "Sounds/Jingle/Lose");
        popup.HideBackButton();
        Conclude(popup);

        TextMesh Label(string name) => popup.Content!.Part(name).Require<TextMesh>();
    }

    private void OnAttackFinishRequest(AttackFinishRequest reply)
    {
        Log.Error("got attack request");
        int points = reply.user.battlepoints - UserManager.CurrentUser.BattlePoints;
        if (IsActive)
            ShowFinishPopup(HasAttackerWon(), isAttacker: true, reply.won_gold, reply.won_oil, points);
        UserManager.Instance?.FromUserItem(reply.user);
    }

    private void OnAttackFinishError(string error)
    {
        Log.Error("error attack finish:" + error);
        // The server's no says why, such as another raid that came first; a lost answer is told as such.
        string told = NetworkAdapter.IsRefusal(error) ? error : i18n.t("ResultLost");
        // The notice of a lost connection lies over any popup, but under a short message.
        if (!IsActive || ConnectionChecker.Instance is { IsOverlayActive: true })
            WorkChecks.Refuse(told);
        if (IsActive)
            Conclude(PopupManager.Instance!.ShowMessagePopup("", told));
    }

    private void Conclude(MultiplayerPopup popup)
    {
        RemoveAllAirplanes();
        popup.Next += GoBack;
    }
}
