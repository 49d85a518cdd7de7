using Vanterra.Game.Camp;
using Vanterra.Game.Frame;

namespace Vanterra.Game.CampScreens.Popups;

/// <summary>What the popups about a building share. The bar groups are hidden until they get a value.</summary>
public sealed class BuildingSheet
{
    private const float PortraitScale = 1.4f;

    public required Vector2 PortraitRoom { get; init; }
    public required TextMesh Title { get; init; }
    public required TextMesh Description { get; init; }
    public required TextMesh Level { get; init; }
    public required SpriteRenderer Sprite { get; init; }
    public required BarGroup Health { get; init; }
    public required BarGroup Production { get; init; }
    public required BarGroup Capacity { get; init; }

    public void Present(MultiplayerBuilding building)
    {
        string name = building.Data.Type.ToString();
        Title.Text = i18n.t(name) + ":";
        Description.Text = i18n.t(name + "Description");
        Sprite.Sprite = building.Portrait;
        Cards.Stand(Sprite, PortraitScale, PortraitRoom);
        // Only a mine has the middle row, so the last one moves up for the rest.
        if (building is not Miner)
            Capacity.Holder.LocalPosition = Production.Holder.LocalPosition;
    }
}
