namespace Vanterra.Relay;

/// <param name="Number">1 for the room's creator, 2 for the player who joined.</param>
/// <param name="UserId">The account that the connection signed in with.</param>
public sealed record RoomPlayer(int Number, long UserId, string Name)
{
    private const int ViewsEach = 1_000_000;

    /// <summary>Each player numbers shared objects within a range of their own, so the id tells the owner.</summary>
    public int ViewId(int serial) => Number * ViewsEach + serial;

    public bool Owns(int viewId) => viewId / ViewsEach == Number;
}
