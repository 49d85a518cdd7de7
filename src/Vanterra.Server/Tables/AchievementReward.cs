/*
 * Holds one entry of the achievements balance file: id and diamonds.
 */
namespace Vanterra.Server.Tables;

public sealed record AchievementReward(string Id, int Diamonds);
