using Vanterra.Game.Users;

namespace Vanterra.Game.Ui;

/// <summary>Of its children, one named after each pilot, shows only the player's own.</summary>
public sealed class OwnAvatar : Component
{
    protected override void Start()
    {
        string own = UserManager.CurrentUser.Avatar.ToString();
        foreach (var figure in Object.Children)
            figure.Active = figure.Name == own;
    }
}
