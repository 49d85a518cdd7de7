namespace Vanterra.Relay;

public enum Receivers : byte
{
    Others,

    /// <summary>The sender too, by way of the relay, so that both players get it at about the same time.</summary>
    All,
}
