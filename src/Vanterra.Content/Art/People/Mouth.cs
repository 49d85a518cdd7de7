/*
 * Selects which mouth PilotHead.Jaw draws on a pilot's face.
 */
namespace Vanterra.Content.Art.People;

internal enum Mouth
{
    Smile,
    Grin,
    Frown,
    Grit,
    Pant,
}
