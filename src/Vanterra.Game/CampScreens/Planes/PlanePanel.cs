using Vanterra.Game.Ui;

namespace Vanterra.Game.CampScreens.Planes;

/// <summary>What the hangar's and the armoury's screens share about their cards: the border, the panel and the buttons.</summary>
public sealed class PlanePanel
{
    public required MyButton ButtonTrain { get; init; }
    public required MyButton ButtonBack { get; init; }
    public required SceneObject SelectBorder { get; init; }

    /// <summary>Fills the panel until a card is selected.</summary>
    public required SceneObject Hint { get; init; }
    public required SceneObject InfoHolder { get; init; }
    public required TextMesh DescriptionTitle { get; init; }
    public required TextMesh Description { get; init; }

    /// <summary>The first figure: health in the hangar, the duration in the armoury.</summary>
    public required TextMesh health { get; init; }

    /// <summary>The second figure: attack in the hangar, the price in the armoury.</summary>
    public required TextMesh fire { get; init; }

    /// <summary>Stands in the button's place, to say why that is missing.</summary>
    public required TextMesh RequiredText { get; init; }

    public void Show(PlaneCard card, string title, string first, string second)
    {
        Cards.Mark(card.Object, SelectBorder);
        (InfoHolder.Active, Hint.Active) = (true, false);
        (DescriptionTitle.Text, Description.Text) = (title, card.Description);
        (health.Text, fire.Text) = (first, second);
    }

    /// <summary>Offers the button, or else says what stands in its way.</summary>
    public void Offer(string? obstacle)
    {
        ButtonTrain.Object.Active = obstacle is null;
        RequiredText.Text = obstacle ?? "";
    }
}
