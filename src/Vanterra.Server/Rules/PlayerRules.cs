using System.Globalization;
using System.Text;
using Vanterra.Server.Players;
using Vanterra.Server.Tables;

namespace Vanterra.Server.Rules;

public static class PlayerRules
{
    private const int LongestName = 20;
    private const int Wren = 11;
    private const int Kestrel = 5;

    /// <summary>A player with what the game gives a new user.</summary>
    public static Player New(DateTime now) =>
        new()
        {
            Gold = 500,
            Oil = 500,
            Diamonds = 20,
            Camp = Camp.Of(Balance.Camp.FirstBuildings, now),
            Career = new Career
            {
                Money = 750,
                MaxLevel = 1,
                PlaneType = Wren,
                Planes = [new HangarPlane { Type = Wren }, new HangarPlane { Type = Kestrel }],
            },
        };

    /// <summary>
    /// Applies what time alone has done: planes trained and ranks risen. Catching up in many steps gives the same
    /// player as in one, so a read need not store the result.
    /// </summary>
    public static void CatchUp(Player player, DateTime now)
    {
        Training.CatchUp(player, now);
        Armoury.CatchUp(player, now);
    }

    public static void Rename(Player player, string name)
    {
        Refusal.Unless(IsName(name), Reason.BadName);
        player.Name = name.Trim();
    }

    /// <summary>1 to 20 printable characters, not counting blanks around them.</summary>
    public static bool IsName(string name) =>
        name.Trim().EnumerateRunes().Count() is >= 1 and <= LongestName && name.EnumerateRunes().All(IsPrintable);

    private static bool IsPrintable(Rune rune) =>
        Rune.GetUnicodeCategory(rune)
            is not (
                UnicodeCategory.Control
                or UnicodeCategory.Format
                or UnicodeCategory.LineSeparator
                or UnicodeCategory.ParagraphSeparator
                or UnicodeCategory.PrivateUse
                or UnicodeCategory.OtherNotAssigned
            );
}
