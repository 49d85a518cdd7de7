using Vanterra.Server.Players;
using Vanterra.Server.Tables;

namespace Vanterra.Server.Rules;

/// <summary>Saves of the mission side of the game, and the hangar's purchases and repairs.</summary>
public static class CareerRules
{
    private const int RepairSecondsPerDiamond = 60;

    /// <summary>Takes the game's record as it comes, except that no plane, upgrade or high score is ever lost.</summary>
    public static void Save(Player player, Career sent, DateTime now)
    {
        Career kept = player.Career;
        if (sent.IsBlank() && !kept.IsBlank())
            return;

        foreach (HangarPlane known in kept.Planes)
        {
            if (sent.Plane(known.Type) is not { } plane)
            {
                sent.Planes.Add(known);
                continue;
            }
            if (known.Bought && !plane.Bought)
            {
                // The game had not heard of the purchase when it made this save, so its money still holds the price.
                plane.Bought = true;
                sent.Money = Math.Max(0, sent.Money - Balance.Planes[plane.Type].Price);
            }
            plane.ItemLevels = [.. plane.ItemLevels.Zip(known.ItemLevels, Math.Max)];
        }
        foreach ((int mission, int score) in kept.HighScores)
            sent.HighScores[mission] = Math.Max(score, sent.HighScores.GetValueOrDefault(mission));

        player.Career = sent;
        player.LastSave = now;
    }

    /// <summary>
    /// The save that comes with a sign-in. The game's repair clocks stand still while it is closed; ours ran on.
    /// </summary>
    public static void Resume(Player player, Career sent, DateTime now)
    {
        foreach (HangarPlane plane in sent.Planes)
            plane.RepairedAt = player.Career.Plane(plane.Type)?.RepairedAt ?? plane.RepairedAt;
        Save(player, sent, now);
    }

    public static void Buy(Player player, MissionPlane model)
    {
        Career career = player.Career;
        HangarPlane? plane = career.Plane(model.Type);
        if (plane is { Bought: true })
            return;
        Refusal.Unless(career.Money >= model.Price, Reason.NotEnoughMoney);
        if (plane is null)
            career.Planes.Add(plane = new HangarPlane { Type = model.Type });
        career.Money -= model.Price;
        plane.Bought = true;
    }

    /// <summary>
    /// The save comes with the price already taken and the old level. Counting on from that level makes a repeat of
    /// the request harmless.
    /// </summary>
    public static void Upgrade(Player player, Career sent, MissionPlane model, PlaneItem item, DateTime now)
    {
        Refusal.Unless(
            item is PlaneItem.Speed or PlaneItem.Agility or PlaneItem.FireFormation or PlaneItem.Defense,
            Reason.BadRequest
        );
        HangarPlane plane = Owned(sent, model);
        Refusal.Unless(plane.ItemLevels[(int)item] < HangarPlane.TopItemLevel, Reason.TopLevel);
        plane.ItemLevels[(int)item]++;
        Save(player, sent, now);
    }

    public static void Damage(Player player, MissionPlane model, int repairSeconds, DateTime now) =>
        Owned(player.Career, model).RepairedAt = RepairEnd(model, repairSeconds, now);

    public static DateTime RepairEnd(MissionPlane model, double seconds, DateTime now) =>
        now.AddSeconds(Math.Min(seconds, model.FullRepairSeconds));

    /// <summary>
    /// A diamond for every minute begun. After a crash in a mission it is free until the first mission is won, so that
    /// a new pilot can always fly on.
    /// </summary>
    public static void Repair(Player player, MissionPlane model, bool inMission, DateTime now)
    {
        HangarPlane plane = Owned(player.Career, model);
        if (!inMission || player.Career.MaxLevel > 1)
            player.Pay(Currency.Diamonds, (int)Math.Ceiling(plane.RepairSecondsLeft(now) / RepairSecondsPerDiamond));
        plane.RepairedAt = now;
    }

    private static HangarPlane Owned(Career career, MissionPlane model) =>
        career.Plane(model.Type) is { Bought: true } plane ? plane : throw new Refusal(Reason.PlaneNotOwned);
}
