namespace Vanterra.Content.Art.Maps;

/// <summary>One sprite of a map's scenery, in world units. It stands at <c>Position + camera * Follow</c>.</summary>
/// <param name="Position">Where the picture's pivot lies while the camera is at the origin.</param>
/// <param name="Depth">Its z. Smaller is nearer, and the planes fly at 0.</param>
/// <param name="Follow">The share of the camera's movement that it follows, on each axis.</param>
/// <param name="RepeatWidth">The distance between its copies to the left and right, or 0 when there is only one.</param>
public sealed record SceneryPiece(string Picture, Vector2 Position, float Depth, Vector2 Follow, float RepeatWidth = 0)
{
    /// <summary>The <see cref="Position"/> of every copy that a view up to 21:9 can see from inside the map.</summary>
    public IEnumerable<Vector2> Copies()
    {
        if (RepeatWidth == 0)
            return [Position];
        const float halfView = MapScenery.ViewHeight * 1.25f;
        float reach = (MapScenery.Width / 2 - halfView) * (1 - Follow.X) + halfView + 0.5f;
        int each = (int)MathF.Ceiling((reach + MathF.Abs(Position.X)) / RepeatWidth - 0.5f);
        return Enumerable.Range(-each, 2 * each + 1).Select(i => Position + new Vector2(i * RepeatWidth, 0));
    }
}
