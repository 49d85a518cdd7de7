using Vanterra.Game.Ui;

namespace Vanterra.Game.Frame.Menus;

/// <summary>A menu on one sheet, which slides out the way it came in before the scene changes.</summary>
public abstract class SlidingScreen : Component
{
    private bool leaving;

    public required FadeIn Holder { get; init; }
    public required MyButton ButtonBack { get; init; }

    protected abstract void Return();

    protected override void Start() => ButtonBack.Click += _ => Leave(Return);

    protected void Leave(Action then)
    {
        if (leaving)
            return;
        leaving = true;
        Holder.Done += _ => then();
        Holder.Reverse(true);
    }
}
