using Vanterra.Game.Users;

namespace Vanterra.Game.Ui.Values;

/// <summary>Keeps its object's text at one value of the user. With no user at its start it stays as it was built.</summary>
public abstract class UserLabel : Component
{
    private User? user;

    public string PreString { get; set; } = "";
    public string AfterString { get; set; } = "";

    public TextMesh Label => Require<TextMesh>();

    public void SetText(string text) => Label.Text = PreString + text + AfterString;

    protected abstract string Read(User user);

    /// <summary>Has <see cref="Show()"/> called at every change, for as long as the label lives.</summary>
    protected abstract void Follow(User user);

    protected override void Start()
    {
        user = UserManager.Instance?.User;
        if (user is null)
            return;
        Show();
        Follow(user);
    }

    protected void Show()
    {
        if (user is not null)
            SetText(Read(user));
    }

    protected void Show(int changed) => Show();
}
