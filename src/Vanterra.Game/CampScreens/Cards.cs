using Vanterra.Game.Frame;
using Vanterra.Game.Ui;

namespace Vanterra.Game.CampScreens;

/// <summary>What the cards of the camp's screens have in common.</summary>
public static class Cards
{
    /// <summary>Shows a card that can be read but offers nothing. Its words stay legible.</summary>
    public static void Dim(SceneObject card)
    {
        foreach (var picture in card.AllBelow<SpriteRenderer>())
            picture.Tint = Color.White.WithAlpha(0.5f);
    }

    /// <summary>Stands a picture on its parent, at this scale or at what the room allows.</summary>
    public static void Stand(SpriteRenderer picture, float scale, Vector2 room)
    {
        // Pictures end a little below their feet, to leave room for the ink.
        const float InkMargin = 0.05f;
        var area = picture.Sprite!.Area;
        scale = MathF.Min(scale, MathF.Min(room.X / area.Width, room.Y / area.Height));
        picture.Object.Scale = new(scale);
        picture.Object.LocalPosition = picture.Object.LocalPosition with { Y = -(area.Min.Y + InkMargin) * scale };
    }

    /// <summary>Lays the selection border about a card, to move with it.</summary>
    public static void Mark(SceneObject card, SceneObject border)
    {
        // Beside the card rather than below it, where it would be dimmed too.
        border.SetParent(card.Parent);
        border.LocalPosition = card.LocalPosition - new Vector3(0, 0, 0.01f);
        border.Active = true;
    }

    /// <summary>Once a card is chosen, its action takes the keyboard's highlight, so that a second press acts.</summary>
    public static void HandOn(MyButton action)
    {
        if (action.IsActive)
            Scene.ButtonController?.Highlight(action);
    }
}
