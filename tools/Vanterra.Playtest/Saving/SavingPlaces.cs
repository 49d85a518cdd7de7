namespace Vanterra.Playtest.Saving;

/// <summary>
/// Where the buttons that lead to saves lie in a window of the model's size, and pictures of each screen at rest: found
/// by taking the model, a tester with the same player, along the same way.
/// </summary>
internal sealed class SavingPlaces
{
    public const string Camp = "camp",
        Menu = "menu",
        Hangar = "hangar",
        Panel = "panel",
        Options = "options";

    public SavingPlaces(Tester model, ScreenMatch screen)
    {
        OpenMenu = model.PlacesOf("ButtonMenu")[0];
        model.Shot(screen.Picture(Camp));
        ToHangar = model.Click("ButtonMenu").PlacesOf("ButtonHangar")[0];
        model.Wait(1).Shot(screen.Picture(Menu));
        model.Click("ButtonHangar").UntilScene("Hangar").Wait(1);
        (OpenPanel, ToOptions) = (model.PlacesOf("ButtonUpgrade")[0], model.PlacesOf("ButtonOptions")[0]);
        Planes = [model.PlacesOf("Left")[0], model.PlacesOf("Right")[0]];
        model.Shot(screen.Picture(Hangar));
        Buy = model.Click("ButtonUpgrade").Wait(1).PlacesOf("BuyButton");
        model.Shot(screen.Picture(Panel));
        model.Click("ButtonOptions").UntilScene("Options").Wait(1.5f);
        Volume = [.. new[] { "SoundDown", "SoundUp", "MusicDown", "MusicUp" }.Select(name => model.PlacesOf(name)[0])];
        model.Shot(screen.Picture(Options));
        if (Buy.Count != 4)
            throw new PlaytestException($"The hangar has {Buy.Count} upgrades to buy, not four.");
    }

    /// <summary>In the camp, the menu, and in it the way to the hangar.</summary>
    public Vector2 OpenMenu { get; }
    public Vector2 ToHangar { get; }

    /// <summary>In the hangar: the upgrade panel, the options, and the arrows to the previous and the next plane.</summary>
    public Vector2 OpenPanel { get; }
    public Vector2 ToOptions { get; }
    public IReadOnlyList<Vector2> Planes { get; }

    /// <summary>In the upgrade panel, one for each item.</summary>
    public IReadOnlyList<Vector2> Buy { get; }

    /// <summary>In the options, the sound and the music, down and up.</summary>
    public IReadOnlyList<Vector2> Volume { get; }
}
