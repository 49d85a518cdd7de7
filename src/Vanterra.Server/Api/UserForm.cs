/*
 * Turns the fields of a posted user record into a Career and takes over the name and language.
 * Career builds a new object and leaves the kept one alone, so that CareerRules can weigh the two
 * against each other; TakeName and TakeLanguage write to the player directly. Model is the common
 * check that a plane type exists.
 */
using Vanterra.Server.Players;
using Vanterra.Server.Rules;
using Vanterra.Server.Tables;

namespace Vanterra.Server.Api;

/// <summary>Reads the user record that the game sends with a save. What it leaves out stays as it is.</summary>
internal static class UserForm
{
    public const int LastAvatar = 3;
    /// <summary>
    /// Counted from 1 in max_level, so 1 to 11, but from 0 in the high scores, so 0 to 10.
    /// </summary>
    private const int Missions = 11;

    /// <summary>
    /// Only these keys are taken from the form, and they are stored and sent back under the same
    /// names. Any other key is ignored.
    /// </summary>
    private static readonly string[] NoteKeys =
    [
        "fbid",
        "appleid",
        "googleid",
        "amazonid",
        "did_crash_tutorial",
        "did_fall_tutorial",
        "did_bomb_tutorial",
        "has_rated_game",
        "last_time_asked_rating",
        "hide_upgrade_notification",
        "is_boss",
    ];

    public static Career Career(Fields form, Career kept, DateTime now)
    {
        // Numbers and notes start from the kept career, but planes and scores hold just what the
        // form lists. Of two planes with one type the first counts. Notes is a new collection, so
        // the writes below don't reach the kept one.
        var sent = new Career
        {
            Money = form.Int("money", most: 1_000_000_000, fallback: kept.Money),
            ProgressState = form.Int("progress_state", most: 4, fallback: kept.ProgressState),
            CampTutorialState = form.Int("multiplayer_progress_state", most: 13, fallback: kept.CampTutorialState),
            Avatar = form.Int("avatar", most: LastAvatar, fallback: kept.Avatar),
            PlaneType = Model(form, "plane_type", kept.PlaneType).Type,
            MaxLevel = form.Int("max_level", 1, Missions, kept.MaxLevel),
            Status = form.Int("status", most: 1, fallback: kept.Status),
            KilledAirplanes = form.Int("KilledAirplanes", fallback: kept.KilledAirplanes),
            KilledCannons = form.Int("KilledCannons", fallback: kept.KilledCannons),
            KilledBalloons = form.Int("KilledBalloons", fallback: kept.KilledBalloons),
            Planes =
            [
                .. form.Objects("purchasedPlanes", Balance.Planes.Count)
                    .Select(plane => Plane(plane, now))
                    .DistinctBy(plane => plane.Type),
            ],
            Notes = new(kept.Notes),
        };
        // A level listed twice keeps the later score, unlike the planes above.
        foreach (Fields score in form.Objects("highScores", Missions))
            sent.HighScores[score.Int("level", most: Missions - 1)] = score.Int("score");
        foreach (string key in NoteKeys)
            if (form.OptionalText(key, 128) is { } note)
                sent.Notes[key] = note;
        return sent;
    }

    /// <summary>
    /// A number that no plane in the balance table has is refused as a bad request, so callers get
    /// a model and never null.
    /// </summary>
    public static MissionPlane Model(Fields form, string key, int? fallback = null) =>
        Balance.Planes.GetValueOrDefault(form.Int(key, fallback: fallback)) ?? throw new Refusal(Reason.BadRequest);

    /// <summary>A save made before the player chose a name carries an empty one, which is passed over.</summary>
    public static void TakeName(Fields form, Player player)
    {
        // A name that breaks the rules is skipped without a refusal, so it can't cost the player
        // the rest of the save.
        if (form.OptionalText("username", 256) is { } name && PlayerRules.IsName(name))
            PlayerRules.Rename(player, name);
    }

    public static void TakeLanguage(Fields form, string key, Player player) =>
        player.Language = form.OptionalText(key, 8) ?? player.Language;

    /// <summary>
    /// The game sends the seconds left, and RepairEnd turns them into a moment counted from now. A
    /// missing item level counts as 1, and the clamp holds the others between 1 and TopItemLevel.
    /// The levels follow the order of the enum's names, which is how UserAnswers reads them back.
    /// </summary>
    private static HangarPlane Plane(Fields form, DateTime now)
    {
        MissionPlane model = Model(form, "type");
        return new HangarPlane
        {
            Type = model.Type,
            Bought = form.Flag("bought"),
            RepairedAt = CareerRules.RepairEnd(model, form.Number("time_left", 0, double.MaxValue), now),
            ItemLevels =
            [
                .. Enum.GetNames<PlaneItem>()
                    .Select(item => Math.Clamp(form.Int(item, fallback: 1), 1, HangarPlane.TopItemLevel)),
            ],
        };
    }
}
