using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Frame;
using Vanterra.Game.Ui;

namespace Vanterra.Game.Attacks.Screens;

/// <summary>The two ways into a fight with another player: an attack on a camp, and a duel.</summary>
public sealed class AttackPopup : Component
{
    public required MyButton FindBattleButton { get; init; }
    public required MyButton StartPractiseButton { get; init; }

    protected override void Start()
    {
        FindBattleButton.Click += OnFindBattle;
        StartPractiseButton.Click += OnStartPvP;
    }

    private static void OnStartPvP(SceneObject button)
    {
        Level.LoadPvP = true;
        Stage.Load("Hangar");
    }

    private void OnFindBattle(SceneObject button) => Require<OpponentSearch>().SearchWithSquadron();
}
