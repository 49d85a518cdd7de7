using Vanterra.Game.Ui;

namespace Vanterra.Game.Frame.Menus;

/// <summary>The volumes, the language and the control scheme. The music is never louder than the whole.</summary>
public sealed class OptionsController : SlidingScreen
{
    public required Slider SoundSlider { get; init; }
    public required Slider MusicSlider { get; init; }
    public required MyButton Touch { get; init; }
    public required MyButton Controllers { get; init; }
    public required MyButton ButtonEnglish { get; init; }
    public required MyButton ButtonEspagnol { get; init; }
    public required MyButton ButtonDutch { get; init; }

    /// <summary>The ticks that move to the buttons of the language and the scheme in use.</summary>
    public required SceneObject LanguageMark { get; init; }
    public required SceneObject SchemeMark { get; init; }

    protected override void Start()
    {
        base.Start();
        Touch.Click += _ => Switch(Scene.Controls.Touch);
        Controllers.Click += _ => Switch(Scene.Controls.Controllers);
        ButtonEnglish.Click += _ => Switch(i18n.SupportedLanguages.English);
        ButtonEspagnol.Click += _ => Switch(i18n.SupportedLanguages.Spanish);
        ButtonDutch.Click += _ => Switch(i18n.SupportedLanguages.Dutch);
        ShowScheme();
        ShowLanguage();

        SoundSlider.SetValue(Audio.Volume);
        MusicSlider.SetValue(Math.Min(Settings.MusicVolume, Audio.Volume));
        SoundSlider.DragPoint.Change += OnSoundChange;
        MusicSlider.DragPoint.Change += OnMusicChange;
    }

    protected override void Return() => Menu.GoBack();

    // However the screen is left, the volume that the player heard last is the one to keep.
    protected override void End() => Scene.SetOverallVolume(Audio.Volume);

    protected override void OnQuit() => Scene.SetOverallVolume(Audio.Volume);

    private void OnSoundChange(float volume, float _)
    {
        Audio.Volume = volume;
        if (Settings.MusicVolume > volume)
            MusicSlider.SetValue(volume);
    }

    private void OnMusicChange(float volume, float _)
    {
        Log.Message("OnMusicChange: " + volume);
        Settings.MusicVolume = volume;
        if (volume > Audio.Volume)
            SoundSlider.SetValue(volume);
    }

    private void Switch(Scene.Controls scheme)
    {
        Scene.SwitchControls(scheme);
        ShowScheme();
    }

    private void Switch(i18n.SupportedLanguages language)
    {
        i18n.SwitchTo(language.ToString());
        ShowLanguage();
        Leave(() => Stage.Load(Stage.Name));
    }

    // The scheme in use is disabled, as choosing it again would change nothing.
    private void ShowScheme()
    {
        var (active, other) = Scene.Control == Scene.Controls.Touch ? (Touch, Controllers) : (Controllers, Touch);
        active.Disable();
        other.Enable();
        SchemeMark.SetParent(active.Object);
    }

    // Only ticked: the language in use stays a button that reloads the screen.
    private void ShowLanguage()
    {
        var active = i18n.Language switch
        {
            i18n.SupportedLanguages.Spanish => ButtonEspagnol,
            i18n.SupportedLanguages.Dutch => ButtonDutch,
            _ => ButtonEnglish,
        };
        LanguageMark.SetParent(active.Object);
    }
}
