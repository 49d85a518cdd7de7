using Vanterra.Game.Combat.Planes;
using Hub = Vanterra.Game.Frame.Scene;

namespace Vanterra.Playtest.Flying;

/// <summary>What a pilot knows of its own plane when it decides: where it is, which way it points, and the gauges.</summary>
/// <param name="Falling">The plane has stalled and drops.</param>
/// <param name="Health">In percent.</param>
/// <param name="HasBomb">A bomb is held and ready.</param>
internal sealed record Cockpit(Vector2 Place, Vector2 Right, bool Falling, int Health, bool HasBomb, float Speed)
{
    /// <summary>As the plane stands this very step.</summary>
    public static Cockpit Of(Player player) =>
        new(
            player.plane.Place,
            player.plane.Right,
            player.ai_state == PlaneController.AI_STATE.FALLING,
            player.GetHealthPercentage(),
            player.Items is { Items.Count: > 0, CooldownTimer: <= 0 },
            player.Speed
        );

    /// <summary>
    /// As the window shows it: whether a bomb is ready is known only from the display's bomb button, which is lit while
    /// any are left, and says nothing of the moments after one is let go.
    /// </summary>
    public static Cockpit AsShown(Player player) => Of(player) with { HasBomb = BombShown() };

    private static bool BombShown() =>
        Hub.level?.ui is { ButtonSpecial: { Enabled: true } button }
        && button.Tint.A >= 1
        && int.TryParse(button.Object.Part("Count").Require<TextMesh>().Text, out int count)
        && count > 0;

    /// <summary>Where it will be in so many seconds if it flies straight on.</summary>
    public Vector2 After(float seconds) => Place + Right * Speed * seconds;
}
