/*
 * Loads two typefaces once and shares them; a font that cannot be loaded surfaces as a
 * TypeInitializationException around the FileNotFoundException.
 */
using SkiaSharp;

namespace Vanterra.Content.Art;

public static class Fonts
{
    public static readonly SKTypeface Title = Load("OpenSans-ExtraBold");
    public static readonly SKTypeface Body = Load("OpenSans-SemiBold");

    private static SKTypeface Load(string name) =>
        SKTypeface.FromFile(AssetFiles.PathOf($"fonts/{name}.ttf"))
        ?? throw new FileNotFoundException($"The font {name} is missing from the game's folder.");
}
