using Vanterra.Game.Ui;

namespace Vanterra.Game.Shop;

/// <summary>Leaves the pointer to the shop's gestures, so that a swipe which begins on a pack does not buy it.</summary>
public sealed class TileButton : MyButton
{
    protected override void OnPointerDown() { }

    protected override void OnPointerUp() { }
}
