using Vanterra.Game.Frame;
using Vanterra.Game.Online;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Ui;
using Vanterra.Game.Users;

namespace Vanterra.Game.Attacks.Screens;

/// <summary>One mail. The report of an attack has a button that replays it.</summary>
public sealed class MailPopupItem : Component
{
    public required TextMesh Subject { get; init; }
    public required MyButton ButtonAction { get; init; }
    public int AttackId { get; private set; }

    /// <summary>When set, how long ago it was written.</summary>
    public TextMesh? When { get; init; }

    /// <summary>A badge for each kind of mail, in the server's order: raid won, raid lost, defence held, camp raided.</summary>
    public IReadOnlyList<SceneObject> Badges { get; init; } = [];

    public void SetData(MailItem mailItem)
    {
        Subject.Text = mailItem.subject;
        foreach (var (kind, badge) in Badges.Index())
            badge.Active = kind == Math.Clamp(mailItem.type - 1, 0, Badges.Count - 1);
        When?.Text = Age(ServerCaller.Instance.GetNow() - mailItem.datetime);
        ButtonAction.Object.Active = int.TryParse(mailItem.data, out int id) && id != -1;
        AttackId = id;
    }

    /// <summary>As coarse as a letter's date needs to be.</summary>
    public static string Age(TimeSpan age) =>
        age.TotalMinutes < 1
            ? i18n.t("MailJustNow")
            : string.Format(
                i18n.t("MailAgo"),
                age.TotalHours < 1 ? $"{(int)age.TotalMinutes} min"
                    : age.TotalDays < 1 ? $"{(int)age.TotalHours} h"
                    : $"{(int)age.TotalDays} d"
            );

    protected override void Start() => ButtonAction.Click += OnAction;

    private void OnAction(SceneObject button) =>
        NetworkAdapter.Instance.GetAttack(
            UserManager.CurrentUser.Id,
            AttackId,
            OnAttack,
            _ => Log.Error("Error getting attack")
        );

    private void OnAttack(AttackRequest answer)
    {
        if (this.Exists && !Stage.IsLeaving)
            Multiplayer.Instance?.Replay(answer);
    }
}
