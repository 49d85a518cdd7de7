/*
 * Keeps no flag of its own: the sprite on the renderer is the state, so any picture other than
 * DefaultSprite counts as checked.
 */
namespace Vanterra.Game.Ui;

/// <summary>A box of two pictures that toggles on the press.</summary>
public class Checkbox : Component
{
    public delegate void EventHandler(bool check);

    public event EventHandler? Change;

    public required Sprite CheckedSprite { get; init; }
    public required Sprite DefaultSprite { get; init; }

    public bool IsChecked => Require<SpriteRenderer>().Sprite != DefaultSprite;

    public void Check(bool check)
    {
        Require<SpriteRenderer>().Sprite = check ? CheckedSprite : DefaultSprite;
        // Raised after the sprite is set, so listeners read the new IsChecked, and also when the
        // value did not change.
        OnChange(check);
    }

    protected virtual void OnChange(bool check) => Change?.Invoke(check);

    protected override void OnPointerDown() => Check(!IsChecked);
}
