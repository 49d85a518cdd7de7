using Vanterra.Game.Combat.Planes;

namespace Vanterra.Game.Frame.Menus;

/// <summary>The hub's companion in every scene that is not a mission or a duel.</summary>
public sealed class Menu(Scene scene)
{
    /// <summary>Where the next screen's back action returns to. Whoever opens that screen sets it.</summary>
    public static string BackScene
    {
        get => Run.State<HandOver>().BackScene;
        set => Run.State<HandOver>().BackScene = value;
    }

    public Scene _Scene => scene;

    /// <summary>Uses up <see cref="BackScene"/>, or loads the fallback when there is none.</summary>
    public static void GoBack(string fallback = Scene.Loader)
    {
        Stage.Load(BackScene == "" ? fallback : BackScene);
        BackScene = "";
    }

    /// <summary>Loads a screen whose back action will return to the one that is showing.</summary>
    public static void Visit(string screen)
    {
        BackScene = Stage.Name;
        Stage.Load(screen);
    }

    public SceneObject SpawnPlaneSprite(PlaneType type) => scene.SpawnPlaneSprite(type);

    private sealed class HandOver
    {
        public string BackScene = "";
    }
}
