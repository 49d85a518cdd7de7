namespace Vanterra.Server.Players;

/// <summary>The report of an attack. It is put into words when it is read, in the language of that day.</summary>
public sealed record Mail(int Attack, MailKind Kind, string Opponent, DateTime Written, bool Unread);

public enum MailKind
{
    AttackWon = 1,
    AttackLost,
    DefenceHeld,
    DefenceFell,
}
