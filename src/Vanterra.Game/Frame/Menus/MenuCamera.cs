using Vanterra.Game.Ui;

namespace Vanterra.Game.Frame.Menus;

/// <summary>Leaves a menu: shuts its doors, when it has any, and then loads the next scene.</summary>
public sealed class MenuCamera : Component
{
    private Action? onceShut;

    /// <summary>Forwards they open, backwards they shut.</summary>
    public FadeIn? DoorLeft { get; set; }
    public FadeIn? DoorRight { get; set; }
    public MyButton? ButtonBack { get; set; }
    public MyButton? ButtonShop { get; set; }
    public MyButton? ButtonCredits { get; set; }
    public string NextScene { get; private set; } = "";

    public bool IsLeaving => onceShut is not null;

    public void CloseDoors(string nextScene)
    {
        if (IsLeaving)
            return;
        NextScene = nextScene;
        Leave(() => Stage.Load(nextScene));
    }

    /// <summary>Shuts the doors, and goes to a screen whose back action returns here.</summary>
    public void Visit(string screen) =>
        Leave(() =>
        {
            Log.Message($"Going to {screen} from {Stage.Name}");
            Menu.Visit(screen);
        });

    protected override void Start()
    {
        ButtonBack?.Click += OnBack;
        ButtonShop?.Click += _ => Visit("Shop");
        ButtonCredits?.Click += _ => Visit("Credits");
        DoorLeft?.Done += reverse =>
        {
            if (reverse)
                onceShut?.Invoke();
        };
    }

    private void OnBack(SceneObject _)
    {
        Log.Message("OnBack");
        // Doors that shut on no next scene would lock the player out.
        if (Menu.BackScene == "" && ButtonBack!.SceneName == "")
            Log.Error("menucamera no backbutton scene");
        else
            Leave(DoBackButtonAction);
    }

    private void DoBackButtonAction()
    {
        Log.Message("DoBackButtonAction: " + Menu.BackScene);
        Menu.GoBack(ButtonBack!.SceneName);
    }

    private void Leave(Action then)
    {
        if (IsLeaving)
            return;
        onceShut = then;
        if (DoorLeft is null)
            then();
        foreach (var door in (ReadOnlySpan<FadeIn?>)[DoorLeft, DoorRight])
        {
            door?.manualStart = false;
            door?.Reverse(true);
        }
    }
}
