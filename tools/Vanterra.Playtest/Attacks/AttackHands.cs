using Vanterra.Game.Attacks;
using Vanterra.Game.Attacks.Screens;
using Vanterra.Game.Camp;
using Vanterra.Game.CampScreens;
using Vanterra.Game.CampScreens.Popups;

namespace Vanterra.Playtest.Attacks;

/// <summary>What a player does in an attack, with the mouse. Only the view is moved by a short cut.</summary>
public static class AttackHands
{
    public static AttackManager Battle => AttackManager.Instance!;

    extension(Tester tester)
    {
        /// <summary>From the own camp, through the attack popup, to the countdown.</summary>
        public Tester FindBattle() => tester.Click("ButtonAttack").Click("ButtonFindBattle").UntilBattle();

        /// <summary>From the own camp, through the inbox, to the replay of the newest mail.</summary>
        public Tester WatchReplay() =>
            tester
                .Click("ButtonMessages")
                .Until(() => Stage.Find<MailPopupItem>() is not null)
                .Click(Stage.Find<MailPopupItem>()!.ButtonAction.Object)
                .UntilBattle();

        /// <summary>Launches the squadron, or so many of its planes, about a place in the sky.</summary>
        public Tester Launch(Vector2 place, int planes = int.MaxValue)
        {
            // Another player's steps may have left their run current.
            tester.Run.MakeCurrent();
            MultiplayerCamera.Instance!.LookAt(place);
            foreach (var entry in Stage.All<AttackMenuItem>().ToList())
            {
                if (planes > 0 && entry.Amount > 0 && !Battle.IsFinished)
                    tester.Click(entry.Object);
                for (int left = entry.Amount; left > 0 && planes > 0 && !Battle.IsFinished; left--, planes--)
                    tester.Click(tester.OnScreen(place + new Vector2(0, left % 3 * 0.5f)));
            }
            return tester.Step(2);
        }

        public Tester UntilResult() =>
            tester.Until(() => PopupManager.Instance!.IsShowing, AttackInterface.BattleSeconds + 35);

        /// <summary>Confirms the result, and waits for the own camp.</summary>
        public Tester GoHome() => tester.Click(PopupManager.Instance!.GetActivePopup()!.ButtonNext.Object).UntilHome();

        public Tester UntilHome() =>
            tester.Until(() => CampManager.Instance is { IsLoaded: true, Mode: CampManager.Modes.Design }).Step();

        private Tester UntilBattle() => tester.Until(() => AttackManager.Instance is { IsReady: true });
    }
}
