/*
 * Numbers the sizes from 1, so PlaneController.Shoot subtracts 1 to index its templates.
 */
namespace Vanterra.Game.Combat.Planes;

public partial class Bullet
{
    public enum Sizes
    {
        Normal = 1,
        Big,
        Biggest,
    }
}
