using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Frame;
using Vanterra.Game.Json;

namespace Vanterra.Game.Ui.Overlays;

/// <summary>Hangs an overlay before the camera or, for prizes, one after another with the win screen last.</summary>
public sealed class OverlayController : Component
{
    /// <summary>How far below the middle of the view a duel's pause screen hangs.</summary>
    public const float DuelPauseDrop = 2.974274f;

    private const float Depth = 8;
    private const float MenuScale = 1.3f;

    private readonly List<JsonNode> MoneyPrizes = [];
    private readonly Queue<JsonNode> OtherPrizes = [];
    private bool NoFadeIn;

    /// <summary>Each is the template "Overlay-" and its name.</summary>
    public enum Types
    {
        Win,
        Lose,
        Prize,
        Pause,
        Repair,
        Text,
        Confirm,
        MultiplayerPause,
    }

    public static bool IsPauseScreenOpen =>
        Stage
            .All<OverlayController>()
            .ToList()
            .Exists(open =>
                open is { Type: Types.Pause or Types.MultiplayerPause, OverlayObj: { Exists: true, IsDoomed: false } }
            );

    public Types Type { get; private set; }
    public SceneObject? OverlayObj { get; private set; }
    public Overlay? Overlay { get; private set; }

    /// <summary>Shows the overlay at once; a chain of prizes waits for <see cref="SetPrizes"/>.</summary>
    public void SetType(Types type)
    {
        Type = type;
        if (type != Types.Prize)
            SpawnOverlay();
    }

    public void SetPrizes(JsonNode prizes)
    {
        foreach (var prize in prizes.Items)
            if (prize["type"].Text == nameof(PrizeOverlay.PrizeTypes.money))
                MoneyPrizes.Add(prize);
            else
                OtherPrizes.Enqueue(prize);
        SpawnOverlay();
    }

    /// <summary>Before <see cref="SetType"/>: the overlay will be in place from its first picture.</summary>
    public void ForceNoFade() => NoFadeIn = true;

    /// <summary>Holds an overlay that was just opened out of view, until <see cref="Resume"/>.</summary>
    public void Pause()
    {
        foreach (var fade in Overlay?.Fades ?? [])
            fade.manualStart = true;
    }

    public void Resume()
    {
        foreach (var fade in Overlay?.Fades ?? [])
            fade.ManualStart(0, true);
    }

    private void SpawnOverlay()
    {
        PlaneType? won = Type == Types.Prize ? NextPlane() : null;
        if (Type == Types.Prize && won is null)
            Type = Types.Win;

        OverlayObj = Resources.Load<Template>("Overlay-" + Type).Create(Camera.Main?.Object, Place);
        Overlay = OverlayObj.Require<Overlay>();
        i18n.TranslateGameObject(OverlayObj);
        if (Type == Types.Win)
            foreach (var prize in MoneyPrizes)
                OverlayObj.Require<IPaysPrizes>().AddPrize(prize["value"].Int);
        if (won is { } plane)
        {
            OverlayObj.Require<PrizeOverlay>().PlaneType = plane;
            Overlay.Done += SpawnOverlay;
        }

        if (NoFadeIn)
            Overlay.SkipFadeIn();
    }

    private void Place(SceneObject overlay)
    {
        bool duel = Type == Types.MultiplayerPause;
        overlay.LocalPosition = new(0, duel ? -DuelPauseDrop : 0, Depth);
        if (!duel && Scene.menu is not null)
            overlay.Scale = new(MenuScale);
    }

    private PlaneType? NextPlane()
    {
        while (OtherPrizes.TryDequeue(out var prize))
        {
            bool isPlane = prize["type"].Text == nameof(PrizeOverlay.PrizeTypes.plane);
            if (isPlane && Enum.IsDefined(typeof(PlaneType), prize["value"].Text))
                return prize["value"].Named<PlaneType>();
            Log.Error("Skipping a prize that can't be read: " + prize);
        }

        return null;
    }
}
