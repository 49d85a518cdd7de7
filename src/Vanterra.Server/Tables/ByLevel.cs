namespace Vanterra.Server.Tables;

public static class ByLevel
{
    /// <summary>The entry of a level or rank, counted from 1; outside the table, the nearest entry.</summary>
    public static int At(this int[] table, int level) => table[Math.Clamp(level - 1, 0, table.Length - 1)];
}
