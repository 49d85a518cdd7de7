/*
 * Lists eye states; Expression.Blinking turns all but Happy into Shut.
 */
namespace Vanterra.Content.Art.People;

internal enum Eyes
{
    Open,
    Heavy,
    Shut,
    Happy,
    Dizzy,
}
