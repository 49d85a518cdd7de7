namespace Vanterra.Playtest.Players;

/// <summary>Nobody: a stage with only a menu's camera and a chosen language.</summary>
internal sealed class BareStage : IPlayer
{
    public string Name => "bare";

    public void Arrive(Tester tester)
    {
        Preferences.Set("Language", tester.Options.Language);
        Stage.Create("Camera").Add(new Camera { Size = 3.822f, Background = Color.Rgb(0x9fc6c9) });
    }
}
