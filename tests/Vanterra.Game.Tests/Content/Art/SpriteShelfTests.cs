/*
 * Checks that texts and button surfaces are made once per run, and shared between runs only when
 * their hosts hold the same SpriteShelf. Object identity is the evidence: Made asks for both
 * sprites on behalf of a run, and the test compares the references.
 */
using Vanterra.Content.Art;
using Vanterra.Content.Kit;
using Vanterra.Playtest;

namespace Vanterra.Game.Tests.Content.Art;

public class SpriteShelfTests
{
    private static readonly TextBlock Label = new("Take off", new(0.3f));

    [Fact]
    public void ARunMakesEachTextAndSurfaceOnceAndSharesThemOnlyThroughItsHost()
    {
        var shared = new SpriteShelf();
        using var first = Tester.Bare(new() { Sprites = shared });
        using var alone = Tester.Bare();
        using var second = Tester.Bare(new() { Sprites = shared });

        var (text, surface) = Made(first);
        Assert.Same(text, Made(first).Text);
        Assert.Same(surface, Made(first).Surface);
        Assert.Same(text, Made(second).Text);
        Assert.Same(surface, Made(second).Surface);
        Assert.NotSame(text, Made(alone).Text);
        Assert.NotSame(surface, Made(alone).Surface);
    }

    private static (Sprite Text, Sprite Surface) Made(Tester tester)
    {
        // Neither request below names a run, so the right one has to be made current first;
        // otherwise the sprites would come from another run's shelf.
        tester.Run.MakeCurrent();
        return (Lettering.SpriteOf(Label), Skins.Of(Skins.Button, 2, 0.6f, Palette.Green));
    }
}
