using System.Xml.Linq;
using SkiaSharp;
using Vanterra.Content.Art;
using Vanterra.Content.Kit;

namespace Vanterra.Desktop.Video;

/// <summary>
/// The game's pictures in a film. <c>&lt;image href="art:NAME" x y/&gt;</c> puts one's pivot on that point, and with
/// <c>data-rate</c> loops the flipbook "NAME-1", "NAME-2"... at so many frames a second. They stay vector art, and
/// stay out of the document, all of which is gone through for every frame.
/// </summary>
internal sealed class FilmCast
{
    private const string Scheme = "art:";

    private readonly Dictionary<string, Role> roles = [];
    private readonly Dictionary<Picture, SKPicture> recordings = [];

    /// <summary>Turns each such image of the script into a plain rectangle, which marks its place in the drawing.</summary>
    public FilmCast(XElement script)
    {
        foreach (var image in script.Descendants(script.Name.Namespace + "image").ToList())
        {
            if ((string?)image.Attribute("href") is not { } link || !link.StartsWith(Scheme, StringComparison.Ordinal))
                continue;
            float rate = (float?)image.Attribute("data-rate") ?? 0;
            Sprite[] sprites =
                rate > 0 ? Basics.Frames(link[Scheme.Length..]) : [Basics.SpriteNamed(link[Scheme.Length..])];
            Picture[] frames = [.. sprites.Select(sprite => (Picture)sprite.Art!)];
            var (width, height, pivot) = (frames[0].Width, frames[0].Height, frames[0].Pivot);
            var corner = new SKPoint(
                ((float?)image.Attribute("x") ?? 0) - width * pivot.X,
                ((float?)image.Attribute("y") ?? 0) - height * (1 - pivot.Y)
            );

            string id = "role-" + roles.Count;
            roles[id] = new(frames, rate, corner);
            image.Name = script.Name.Namespace + "rect";
            image.SetAttributeValue("href", null);
            image.SetAttributeValue("id", id);
            image.SetAttributeValue("x", corner.X);
            image.SetAttributeValue("y", corner.Y);
            image.SetAttributeValue("width", width);
            image.SetAttributeValue("height", height);
        }
    }

    /// <summary>False when the element of this id is not one of ours.</summary>
    public bool Draw(string? id, SKCanvas canvas, double seconds)
    {
        if (id is null || !roles.TryGetValue(id, out var role))
            return false;
        var picture = role.Frames[(int)(seconds * role.Rate) % role.Frames.Length];
        if (!recordings.TryGetValue(picture, out var recording))
            recordings[picture] = recording = Record(picture);
        canvas.DrawPicture(recording, role.Corner);
        return true;
    }

    /// <summary>Records every picture of the cast ahead of the frames that need them.</summary>
    public void Rehearse()
    {
        foreach (var picture in roles.Values.SelectMany(role => role.Frames))
            if (!recordings.ContainsKey(picture))
                recordings[picture] = Record(picture);
    }

    private static SKPicture Record(Picture picture)
    {
        using var recorder = new SKPictureRecorder();
        var box = new SKRect(0, 0, picture.Width, picture.Height);
        var canvas = recorder.BeginRecording(box, useRTree: true);
        canvas.ClipRect(box);
        picture.Paint(canvas);
        return recorder.EndRecording();
    }

    private sealed record Role(Picture[] Frames, float Rate, SKPoint Corner);
}
