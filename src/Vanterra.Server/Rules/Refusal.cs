using System.Diagnostics.CodeAnalysis;

namespace Vanterra.Server.Rules;

/// <summary>Ends a request and takes back all that it has changed, so a rule may refuse halfway.</summary>
public sealed class Refusal(Reason reason) : Exception(reason.ToString())
{
    public Reason Reason { get; } = reason;

    public static void Unless([DoesNotReturnIf(false)] bool allowed, Reason reason)
    {
        if (!allowed)
            throw new Refusal(reason);
    }
}
