using Vanterra.Game.CampScreens;
using Vanterra.Game.CampScreens.Catalogue;
using Vanterra.Game.Frame;
using Vanterra.Game.Ui;

namespace Vanterra.Game.Camp;

/// <summary>Holds the build screen's choice, and carries it into the camp. Its object must have nothing else on or below it.</summary>
public sealed class Builder : Component
{
    public static Builder? Instance => Stage.Find<Builder>();

    public required MyButton ButtonBuild { get; init; }
    public required TextMesh DescriptionTitle { get; init; }
    public required TextMesh Description { get; init; }
    public required TextMesh health { get; init; }

    /// <summary>Stands in the button's place for a card that can't be built.</summary>
    public required TextMesh Reason { get; init; }
    public required SceneObject SelectBorder { get; init; }

    public BuildScreenItem? ActiveItem { get; private set; }
    public BuildingItem.types TypeToBuild { get; private set; }

    public void Select(BuildScreenItem o)
    {
        ActiveItem = o;
        Cards.Mark(o.Object, SelectBorder);
        ButtonBuild.Object.Active = !o.IsDisabled();
        ShowInfo(o);
    }

    public void Deselect() => SelectBorder.Active = false;

    /// <summary>In the camp: places the ghost of the chosen type, and is done.</summary>
    public void Build()
    {
        CampManager.Instance!.BuildGhost(TypeToBuild);
        Object.Destroy();
    }

    protected override void Start() => ButtonBuild.Click += Build;

    private void ShowInfo(BuildScreenItem o)
    {
        DescriptionTitle.Text = i18n.t(o.Type.ToString());
        Description.Text = i18n.t(o.Type + "Description");
        health.Text = o.ReadValuesFrom.GetMaxHealth(1).ToString();
        Reason.Text = i18n.t(o.ReasonKey ?? "");
    }

    private void Build(SceneObject button)
    {
        if (ActiveItem is null)
            return;
        TypeToBuild = ActiveItem.Type;
        Object.KeepAcrossScenes();
        Stage.Load(CampManager.SceneName);
    }
}
