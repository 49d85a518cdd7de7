using System.Text.RegularExpressions;

namespace Vanterra.Server.Rules;

internal static partial class DuelRules
{
    /// <summary>What a duellist may make appear in the other's game: a plane, an enemy or a cannon, never a screen.</summary>
    [GeneratedRegex(@"^(Player|Enemy|Cannons/Cannon-[A-Za-z0-9-]+)\z")]
    public static partial Regex SharedTemplates { get; }
}
