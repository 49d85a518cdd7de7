namespace Vanterra.Playtest.Rig;

/// <summary>What a player would see in the current run, and where a click on it would land.</summary>
public static class Sight
{
    private const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;

    private static readonly Vector2[] Spots =
    [
        new(0.5f),
        new(0.5f, 0.8f),
        new(0.5f, 0.2f),
        new(0.2f, 0.5f),
        new(0.8f, 0.5f),
    ];

    /// <summary>The texts on the screen, from the top down.</summary>
    public static IEnumerable<TextMesh> Texts() =>
        Stage
            .All<TextMesh>()
            .Where(mesh => mesh is { Shown: > 0, Text.Length: > 0, IsVisible: true, Bounds.Height: > 0 })
            .Where(mesh => mesh.Color.A * mesh.Tint.A > 0.05f)
            .OrderByDescending(mesh => MathF.Round(mesh.Bounds.Center.Y, 1))
            .ThenBy(mesh => mesh.Bounds.Center.X);

    /// <summary>The objects that the pointer can reach.</summary>
    public static IEnumerable<SceneObject> Clickables() =>
        Stage
            .All<Collider>()
            .Where(collider => collider is { IsActive: true, CatchesPointer: true })
            .Select(collider => collider.Object)
            .Distinct()
            .Where(target => ClickPlace(target) is not null);

    public static string Describe()
    {
        var texts = Texts().Select(mesh => $"\"{Plain(mesh)}\"");
        var targets = Clickables()
            .CountBy(target => target.Name)
            .Select(named => named.Value > 1 ? $"{named.Key} x{named.Value}" : named.Key);
        return $"scene: {Stage.Name}\ntexts: {string.Join(", ", texts)}\nclickable: {string.Join(", ", targets)}";
    }

    /// <summary>A place in the world at which a click reaches the object, or null.</summary>
    public static Vector2? ClickPlace(SceneObject target)
    {
        if (!target.ActiveInScene || Camera.Main is not { } camera)
            return null;
        var (own, area) = Area(target);
        foreach (var spot in Spots)
        {
            var place = area.Min + area.Size * spot;
            var hit = Collider.At(place)?.Object;
            // A label without a collider may lie on any button, as long as that is behind it.
            bool reaches = own is null ? hit is null || hit.Position.Z >= target.Position.Z : hit == own.Object;
            if (reaches && camera.View.Contains(place))
                return place;
        }
        return null;
    }

    internal static string Obstacle(SceneObject target)
    {
        var middle = Area(target).Area.Center;
        if (!target.ActiveInScene)
            return $"{target} is not active";
        if (Camera.Main?.View.Contains(middle) != true)
            return $"{target} is off the screen";
        return Collider.At(middle) is { } cover ? $"{target} is covered by {cover.Object}" : $"{target} has no size";
    }

    internal static bool Contains(TextMesh mesh, string text) => Plain(mesh).Contains(text, AnyCase);

    /// <summary>What a word may mean, likeliest first: names and whole texts, or else parts of texts.</summary>
    internal static IEnumerable<SceneObject> Candidates(string nameOrText)
    {
        var named = Stage
            .Roots.SelectMany(root => root.Tree())
            .Where(part => part.ActiveInScene && (part.Name == nameOrText || HasPath(part, nameOrText)));
        var labelled = Texts().Where(mesh => Plain(mesh).Equals(nameOrText, AnyCase) || mesh.Key == nameOrText);
        var exact = named.Concat(labelled.Select(mesh => mesh.Object)).ToList();
        var found =
            exact.Count > 0 ? exact : Texts().Where(mesh => Contains(mesh, nameOrText)).Select(mesh => mesh.Object);
        // A button comes before a title with the same words, which at most lies on a panel.
        return found.OrderBy(part => Area(part).Own?.Bounds.Size.Length() ?? float.MaxValue);
    }

    private static bool HasPath(SceneObject part, string path) =>
        path.Contains('/') && $"/{part}".EndsWith("/" + path, StringComparison.Ordinal);

    private static string Plain(TextMesh mesh) =>
        mesh.Text[..Math.Min(mesh.Shown, mesh.Text.Length)].Replace('\n', ' ');

    private static (Collider? Own, Rect Area) Area(SceneObject target)
    {
        var own = target.AllBelow<Collider>().Find(Catches);
        for (var above = target.Parent; own is null && above is not null; above = above.Parent)
            own = above
                .Components.OfType<Collider>()
                .FirstOrDefault(outer => Catches(outer) && outer.Contains(target.Place));
        bool carried = own is not null && !target.Tree().Contains(own.Object);
        var area = own is null || carried ? target.GetBelow<Renderer>()?.Bounds : own.Bounds;
        return (own, area ?? new(target.Place, target.Place));
    }

    private static bool Catches(Collider collider) => collider is { IsActive: true, CatchesPointer: true };
}
