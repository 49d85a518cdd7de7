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

    public void SetData(MailItem mailItem)
    {
        Subject.Text = mailItem.subject;
        ButtonAction.Object.Active = int.TryParse(mailItem.data, out int id) && id != -1;
        AttackId = id;
    }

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
