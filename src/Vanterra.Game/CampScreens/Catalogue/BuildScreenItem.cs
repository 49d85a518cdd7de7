using Vanterra.Game.Camp;
using Vanterra.Game.Online;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Ui;

namespace Vanterra.Game.CampScreens.Catalogue;

/// <summary>The card of one type on the build screen.</summary>
public sealed class BuildScreenItem : Component
{
    public required Builder Builder { get; init; }

    /// <summary>A model at level 0, for the balance of its type.</summary>
    public required BuildingModel ReadValuesFrom { get; init; }
    public required ButtonCurrency Price { get; init; }
    public required TextMesh BuiltNumber { get; init; }
    public required TextMesh TimeMeasure { get; init; }

    public BuildingItem.types Type => ReadValuesFrom.Type;

    /// <summary>The key of the text that says why the type can't be built; null while it can.</summary>
    public string? ReasonKey { get; private set; }

    public bool IsDisabled() => ReasonKey is not null;

    public void Select() => Builder.Select(this);

    public void Disable(string reasonKey)
    {
        ReasonKey ??= reasonKey;
        Cards.Dim(Object);
    }

    protected override void Wake()
    {
        if (Multiplayer.Instance is not { } online)
            return;
        var model = ReadValuesFrom;
        int allowed = model.GetMaxAllowedForMainBuilding(online.MainBuildingLevel);
        int built = online.ExistingBuildingsCount.ElementAtOrDefault((int)Type);
        Price.SetAmount(model.GetPayment(), model.GetPrice(model.Level + 1));
        BuiltNumber.Text = $"{built}/{allowed}";
        TimeMeasure.Text = MultiplayerSettings.SecondsToCute(model.GetBuildTime(1));
        if (built >= allowed)
            Disable(built < model.MaxAllowedPerLevel!.Max() ? "CardNeedsMainBuilding" : "CardAllBuilt");
        Require<MyButton>().Click += _ =>
        {
            Select();
            Cards.HandOn(Builder.ButtonBuild);
        };
    }

    protected override void OnPointerDown() => Select();
}
