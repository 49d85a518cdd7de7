/*
 * Lets the player pick a pilot by card, by picture or by stepping left and right. These ways all
 * end in MoveSelectBoxTo, which swaps the two pictures' looks and gives the frame a new target;
 * Frame then slides it there. Next saves the choice, and the callback advances the tutorial and
 * loads the hangar.
 */
using Vanterra.Game.Frame;
using Vanterra.Game.Ui;
using Vanterra.Game.Users;

namespace Vanterra.Game.Progression.FirstRun;

/// <summary>The choice of a pilot. Each has a card and a picture, both buttons that bear the pilot's name.</summary>
public sealed class SelectPilotController : Component
{
    /// <summary>
    /// Null while the frame is at rest.
    /// </summary>
    private SceneObject? SelectBoxTarget;
    /// <summary>
    /// Set by the first press on Next; from then on the choice is frozen, so what is shown stays
    /// what was sent.
    /// </summary>
    private bool isAsking;

    public required SceneObject Cards { get; init; }

    /// <summary>The parent of the pictures.</summary>
    public required SceneObject Group { get; init; }

    /// <summary>The frame that slides to the chosen card.</summary>
    public required SceneObject SelectBox { get; init; }

    public required MyButton ButtonNext { get; init; }

    public User.Avatars ActiveAvatar { get; private set; } = User.Avatars.Perro;

    public void OnLeft() => SelectAvatarByIndex((int)ActiveAvatar - 1);

    public void OnRight() => SelectAvatarByIndex((int)ActiveAvatar + 1);

    /// <summary>
    /// Steps past either end stay on the last pilot there: at Gato, OnLeft asks for one less and
    /// gets Gato again. The clamp relies on Gato having the lowest number and Zorra the highest.
    /// </summary>
    public void SelectAvatarByIndex(int i) =>
        MoveSelectBoxTo((User.Avatars)Math.Clamp(i, (int)User.Avatars.Gato, (int)User.Avatars.Zorra));

    protected override void Start()
    {
        foreach (var button in Cards.AllBelow<MyButton>().Concat(Group.AllBelow<MyButton>()))
            button.Click += OnAvatar;
        ButtonNext.Click += OnNext;
        MoveSelectBoxTo(ActiveAvatar);
    }

    protected override void Frame()
    {
        if (SelectBoxTarget is null)
            return;
        var (place, goal) = (SelectBox.Position, SelectBoxTarget.Position.X);
        // Each frame covers 15% of what is left, so a gap of 1 becomes 0.85, then 0.7225, and
        // would hardly ever close fully. Below 0.005 the slide counts as finished.
        if (MathF.Abs(place.X - goal) < 0.005f)
            SelectBoxTarget = null;
        else
            SelectBox.Position = place with { X = Maths.Lerp(place.X, goal, 0.15f) };
    }

    /// <summary>
    /// Enum.Parse throws on an unknown name, so each button below Cards and Group must be named
    /// exactly after an avatar.
    /// </summary>
    private void OnAvatar(SceneObject Button) => MoveSelectBoxTo(Enum.Parse<User.Avatars>(Button.Name));

    private void MoveSelectBoxTo(User.Avatars avatar)
    {
        if (isAsking)
            return;
        // Grey comes first: when old and new are the same pilot, as in Start, the picture must end
        // up with its normal look.
        Dress(ActiveAvatar, "Grey");
        Dress(ActiveAvatar = avatar, "");
        SelectBoxTarget = Cards.Part(avatar.ToString());
    }

    /// <summary>
    /// Loads, for example, SelectPilotGatoGrey or, with an empty look, SelectPilotGato. The
    /// button's DefaultSprite changes along with the shown sprite so that the two agree.
    /// </summary>
    private void Dress(User.Avatars avatar, string look)
    {
        var picture = Group.Part(avatar.ToString());
        picture.Require<SpriteRenderer>().Sprite = picture.Require<MyButton>().DefaultSprite = Resources.Load<Sprite>(
            $"SelectPilot{avatar}{look}"
        );
    }

    private void OnNext(SceneObject _)
    {
        if (isAsking)
            return;
        isAsking = true;
        UserManager.Instance!.SetAvatar(ActiveAvatar, Chosen);

        static void Chosen()
        {
            TutorialManager.Instance.Advance(User.ProgressStates.IntroHangar);
            Analytics.SendEvent("tutorial:step:2");
            Stage.Load("Hangar");
        }
    }
}
