/*
 * Links the online mode with the camp scene. EnterCamp has the camp built from the carried answer
 * or loaded, OnCampLoaded then starts a waiting builder and the regular refresh, and
 * GoToBuildScreen passes the building counts on to the build scene.
 */
using Vanterra.Game.Camp;
using Vanterra.Game.ServerClient;

namespace Vanterra.Game.Online;

// What the online mode does for the camp scene.
public sealed partial class Multiplayer
{
    private const float RefreshSeconds = 10;

    public void GoToBuildScreen()
    {
        if (CampManager.Instance is not { } camp)
        {
            Log.Error("Can't go to build screen, not in camp");
            return;
        }
        // An empty camp would allow anything.
        if (!camp.IsLoaded)
            return;
        // One count for each building type, in the order of the enumeration's values.
        ExistingBuildingsCount =
        [
            .. Enum.GetValues<BuildingItem.types>().Select(type => camp.GetBuildingsWithType(type).Count),
        ];
        Stage.Load("MultiplayerBuild");
    }

    private static void RefreshData()
    {
        foreach (MultiplayerBuilding building in Stage.All<MultiplayerBuilding>())
            building.RefreshData();
    }

    private void EnterCamp()
    {
        if (CampManager.Instance is not { } camp)
            return;
        // Subscribed before the camp is started, so that the event is not missed if it is raised
        // during the call.
        camp.CampLoaded += OnCampLoaded;
        CampRequest? carried = CampData;
        // Cleared so that the same answer is not built again in a later camp scene.
        CampData = null;
        if (carried is null)
            camp.LoadCamp();
        else
            camp.GenerateCamp(carried);
    }

    private void OnCampLoaded()
    {
        if (Builder.Instance is { } builder)
        {
            Log.Message("There is a builder, let's start building");
            builder.Build();
        }
        // This object outlives the scene, so without the cancel each loaded camp would add another
        // timer. The refresh starts after 0.1 seconds and repeats every 10.
        Cancel(RefreshData);
        Every(0.1f, RefreshSeconds, RefreshData);
    }
}
