namespace Vanterra.Playtest.Flying;

/// <summary>
/// Stands between a person's wishes and the keys: a key that was just pressed or let go stays so for the shortest
/// time that a finger takes, and then follows the latest wish.
/// </summary>
internal sealed class KeyGate(Action<Key, bool> press)
{
    private readonly Dictionary<Key, (bool Down, float Since)> keys = [];
    private readonly Dictionary<Key, bool> wishes = [];

    public void Want(Key key, bool down) => wishes[key] = down;

    /// <summary>Whether the key is down, or will go down as soon as it may.</summary>
    public bool Wants(Key key) => wishes.GetValueOrDefault(key);

    /// <summary>Passes on, this step, each wish that the finger is free to follow.</summary>
    public void Tick(float now)
    {
        foreach (var (key, down) in wishes)
        {
            var (isDown, since) = keys.GetValueOrDefault(key, (false, float.NegativeInfinity));
            if (isDown == down || now - since < PersonLimits.ShortestKeySeconds - Time.Delta / 2)
                continue;
            keys[key] = (down, now);
            press(key, down);
        }
    }

    /// <summary>The wish for every key is to let go. It takes effect as the keys allow.</summary>
    public void WantNone()
    {
        foreach (var key in wishes.Keys)
            wishes[key] = false;
    }

    /// <summary>Lets go of every key at once, as when the flight ends.</summary>
    public void LetGo()
    {
        foreach (var (key, (down, _)) in keys)
            if (down)
                press(key, false);
        keys.Clear();
        wishes.Clear();
    }
}
