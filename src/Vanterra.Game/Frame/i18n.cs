using System.Runtime.CompilerServices;

namespace Vanterra.Game.Frame;

/// <summary>
/// Localisation. Look-ups work anywhere, from one table for the whole run; as a component it translates its scene when
/// that starts. Until the player has a language, every look-up answers its key.
/// </summary>
public sealed class i18n : Component
{
    /// <summary>The plain preference that holds the name of the chosen language.</summary>
    public const string LanguagePreference = "Language";
    private const string ChoiceScene = "ChooseControls";

    public enum SupportedLanguages
    {
        Spanish,
        English,
        Dutch,
        Unknown,
    }

    public static SupportedLanguages Language => Current.Language;

    private static State Current => Run.State<State>();

    private static StringTable? Table
    {
        get
        {
            if (Current.Table is null)
                LoadXml();
            return Current.Table;
        }
    }

    /// <summary>The translation of one of our keys. A key that the table lacks is a fault, and answers itself.</summary>
    public static string t(string key)
    {
        if (key.Length == 0 || Table is not { } table)
            return key;
        if (table.Strings.TryGetValue(key, out string? text))
            return text;
        if (Current.Reported.Add(key))
            Log.Fault(new MissingContentException($"{Language} text", key));
        return key;
    }

    /// <summary>For a text that may or may not be a key, such as a message of the server.</summary>
    public static string TranslateOrKeep(string text) => Table?.Strings.GetValueOrDefault(text) ?? text;

    /// <summary>Translates a mesh from its key, unless it has none or code has given it another text since.</summary>
    public static void t(TextMesh mesh)
    {
        string untouched = Current.Meshes.TryGetValue(mesh, out Translated? before) ? before.Text : "";
        if (mesh.Key is { } key && (mesh.Text == key || mesh.Text == untouched))
            t(mesh, key);
    }

    /// <summary>Gives a mesh a key and shows its translation, at the scale that the table has for it.</summary>
    public static void t(TextMesh mesh, string key)
    {
        Translated shown = Current.Meshes.GetOrCreateValue(mesh);
        float scale = Table?.ScaleOf(key) ?? 1;
        if (scale != shown.Scale)
            mesh.Object.Scale *= scale / shown.Scale;
        shown.Scale = scale;
        mesh.Key = key;
        mesh.Text = shown.Text = t(key);
    }

    /// <summary>Translates every mesh on and below an object, inactive ones included.</summary>
    public static void TranslateGameObject(SceneObject top)
    {
        foreach (TextMesh mesh in top.AllBelow<TextMesh>())
            t(mesh);
    }

    /// <summary>Translates every active mesh.</summary>
    public static void TranslateScene()
    {
        foreach (TextMesh mesh in Stage.All<TextMesh>())
            t(mesh);
    }

    /// <summary>Changes the language by its name. What is on show keeps its text until it is translated again.</summary>
    public static void SwitchTo(string language)
    {
        SupportedLanguages chosen = Named(language);
        if (chosen == SupportedLanguages.Unknown)
        {
            Stage.Load(ChoiceScene);
            return;
        }
        Current.Language = chosen;
        Preferences.Set(LanguagePreference, language);
        LoadXml();
    }

    /// <summary>Loads the table, first choosing the stored language, else the system's, else asking the player.</summary>
    public static void LoadXml()
    {
        if (Current.Table is null)
            Current.Language = Preferred();
        if (Language != SupportedLanguages.Unknown)
            Current.Table = StringTable.Read(Resources.Load<string>("XML/" + Language));
        else if (Stage.Name != ChoiceScene)
            Stage.Load(ChoiceScene);
    }

    /// <summary>The code by which the server and the subtitles know the language. Dutch really is "nz" to them.</summary>
    public static string GetLanguageCode()
    {
        if (Language == SupportedLanguages.Unknown)
            Current.Language = Preferred();
        return Language switch
        {
            SupportedLanguages.Spanish => "es",
            SupportedLanguages.Dutch => "nz",
            _ => "en",
        };
    }

    protected override void Start()
    {
        if (Table is not null && Stage.Name != ChoiceScene)
            TranslateScene();
    }

    private static SupportedLanguages Preferred() =>
        Named(Preferences.Get(LanguagePreference)) is var stored and not SupportedLanguages.Unknown
            ? stored
            : Named(Device.Language);

    private static SupportedLanguages Named(string name) =>
        name switch
        {
            nameof(SupportedLanguages.Spanish) => SupportedLanguages.Spanish,
            nameof(SupportedLanguages.English) => SupportedLanguages.English,
            nameof(SupportedLanguages.Dutch) => SupportedLanguages.Dutch,
            _ => SupportedLanguages.Unknown,
        };

    private sealed class State
    {
        public SupportedLanguages Language { get; set; } = SupportedLanguages.Unknown;
        public StringTable? Table { get; set; }
        public HashSet<string> Reported { get; } = [];
        public ConditionalWeakTable<TextMesh, Translated> Meshes { get; } = [];
    }

    private sealed class Translated
    {
        public string Text { get; set; } = "";
        public float Scale { get; set; } = 1;
    }
}
