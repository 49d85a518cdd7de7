using Vanterra.Game.Frame;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Ui;
using Vanterra.Game.Users;

namespace Vanterra.Game.Attacks.Screens;

/// <summary>The inbox. The server sends no more mails than it has rows for.</summary>
public sealed class MailPopup : Component
{
    private const float TopRow = 4.529f;
    private const float RowPitch = 3.357f;

    /// <summary>One row.</summary>
    public required Template Item { get; init; }

    /// <summary>Shown when there is no mail.</summary>
    public required SceneObject Empty { get; init; }

    /// <summary>When set, shown under the rows when there are any.</summary>
    public SceneObject? Footer { get; init; }

    protected override void Start() =>
        NetworkAdapter.Instance.GetMail(
            UserManager.CurrentUser.Id,
            OnGetMail,
            _ => Log.Error("Error when getting mails")
        );

    private void OnGetMail(MailRequest answer)
    {
        UserManager.CurrentUser.UnreadMessages = 0;
        UserManager.Instance?.SaveUser();
        if (!this.Exists)
            return;
        Empty.Active = answer.mails.Count == 0;
        Footer?.Active = answer.mails.Count > 0;
        foreach (var (i, mail) in answer.mails.Index())
        {
            var row = Item.Create(Object).Require<MailPopupItem>();
            row.Object.LocalPosition = new(0, TopRow - RowPitch * i, 0.01f);
            i18n.TranslateGameObject(row.Object);
            row.SetData(mail);
            Object.GetAbove<ButtonController>()?.Add(row.ButtonAction, i);
        }
    }
}
