/*
 * Lets the user leaf through the mission cards and start one. Arrows and swipes go through Move,
 * which creates the target card if needed, slides the holder and destroys cards that are two
 * places away. Pressing Start sets ActiveLevelData, which from then on blocks moves and further
 * starts. A briefing story, if the mission has one, comes next; OnStoryDone then sets
 * Level.NextLevel and goes on to the video or the map.
 */
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Frame;
using Vanterra.Game.Frame.Controls;
using Vanterra.Game.Frame.Films;
using Vanterra.Game.Progression.Stories;
using Vanterra.Game.Ui;
using Vanterra.Game.Users;

namespace Vanterra.Game.Progression.Missions;

/// <summary>The row of mission cards, with a closing card at its end. Only the middle card and its neighbours exist.</summary>
public sealed class MissionOverviewController : Component
{
    private const int Cards = Level.TOTAL_AMOUNT_OF_LEVELS;
    private const float Spacing = 12;

    /// <summary>
    /// Card numbers start at 1 and slots at 0, so card n is in slot n - 1. A null slot has no card
    /// at present.
    /// </summary>
    private readonly SceneObject?[] Overviews = new SceneObject?[Cards];

    public required Template MissionOverviewPrefab { get; init; }

    /// <summary>Its button, which leads on to the chart, shows once every mission before it is won.</summary>
    public required Template MoreLevelsComingPrefab { get; init; }

    public required SceneObject SergeantShark { get; init; }
    public required Motion InfoHolder { get; init; }
    public required Motion OverviewHolder { get; init; }
    public required SceneObject LoadingHolder { get; init; }
    public required MyButton ButtonLeft { get; init; }
    public required MyButton ButtonRight { get; init; }
    public required SwipeListener SwipeListener { get; init; }
    public required StoryController StoryController { get; init; }

    /// <summary>The number of the card in the middle.</summary>
    public int CurrentPos { get; private set; }

    /// <summary>The mission whose Start was pressed.</summary>
    public LevelData? ActiveLevelData { get; private set; }

    public void Move(int n)
    {
        int target = CurrentPos + n;
        if (target is < 1 or > Cards || ActiveLevelData is not null)
            return;
        Overviews[target - 1] ??= SpawnOverview(target);
        // Cancels the card's own offset: card 3 lies at 36 in the holder, so the holder goes to
        // -36.
        OverviewHolder.MoveTo(OverviewHolder.Object.LocalPosition with { X = -Spacing * target }, 3);
        CurrentPos = target;
        SetUsable(ButtonLeft, CurrentPos > 1);
        SetUsable(ButtonRight, CurrentPos < Cards);
        // These are slots, not card numbers: at card 5 they are 2 and 6, which hold cards 3 and 7.
        // Clearing two is enough because the user moves one card at a time.
        destroyOverView(CurrentPos - 3);
        destroyOverView(CurrentPos + 1);
    }

    protected override void Start()
    {
        var user = UserManager.CurrentUser;
        user.Status = User.Statuses.Idle;
        OverviewHolder.Done += OnMotionDone;
        ButtonLeft.Click += OnLeft;
        ButtonRight.Click += OnRight;
        SwipeListener.Swipe += OnSwipe;
        StoryController.StoryClosed += OnStoryDone;
        // CurrentPos is still 0, so this step lands on the user's highest mission, kept within the
        // row.
        Move(Math.Clamp(user.MaxLevel, 1, Cards));
    }

    private static void SetUsable(MyButton arrow, bool usable)
    {
        foreach (var part in arrow.Object.AllBelow<SpriteRenderer>())
            part.Tint = Color.White.WithAlpha(usable ? 1 : 0.4f);
        if (usable)
            arrow.Enable();
        else
            arrow.Disable();
    }

    private static void PlayStartLevelSound() => Audio.Play(Resources.Load<AudioClip>("Sounds/MissionAccept"));

    private void OnLeft(SceneObject button) => Move(-1);

    private void OnRight(SceneObject button) => Move(1);

    private void OnSwipe(SwipeListener.Directions direction)
    {
        // The cards follow the finger: a swipe to the left brings the next one. Other directions
        // are ignored.
        if (direction is SwipeListener.Directions.Left or SwipeListener.Directions.Right)
            Move(direction == SwipeListener.Directions.Left ? 1 : -1);
    }

    private SceneObject SpawnOverview(int number)
    {
        var card = (number == Cards ? MoreLevelsComingPrefab : MissionOverviewPrefab).Create(OverviewHolder.Object);
        card.LocalPosition = new(Spacing * number, 0, 0);
        var button = card.GetBelow<MyButton>()!;
        // The closing card has no MissionOverview, so it gets no data and no start handler here.
        if (card.Get<MissionOverview>() is { } overview)
        {
            var data = new LevelData(number);
            overview.SetData(data);
            button.Click += pressed => OnStart(pressed, data);
        }
        else
        {
            button.Object.Active = UserManager.CurrentUser.MaxLevel >= Cards;
        }
        Scene.ButtonController?.Add(button, 0);
        i18n.TranslateGameObject(card);
        return card;
    }

    private void destroyOverView(int slot)
    {
        if (slot is < 0 or >= Cards)
            return;
        Overviews[slot]?.Destroy();
        Overviews[slot] = null;
    }

    private void OnMotionDone()
    {
        // After a start the middle card's button is destroyed, and there is nothing left to
        // select.
        if (ActiveLevelData is null)
            Scene.ButtonController?.Select(Overviews[CurrentPos - 1]!.GetBelow<MyButton>()!, 0);
    }

    private void OnStart(SceneObject button, LevelData data)
    {
        if (ActiveLevelData is not null)
            return;
        // Must be set before the story or OnStoryDone, which reads it without a check.
        ActiveLevelData = data;
        PlayStartLevelSound();
        SergeantShark.Active = false;
        button.Destroy();
        // Until the story's own button is there, a second press must not fall on Back.
        Scene.ButtonController?.Clear();

        if (data.GetStories().Items.FirstOrDefault(story => story["type"].Text == "level-selection") is { } briefing)
        {
            // OnStoryDone is then called by StoryClosed, not from here.
            StoryController.ShowStory(briefing);
            InfoHolder.Move(new(0, 7, 0), 4);
        }
        else
        {
            OnStoryDone();
        }
    }

    private void OnStoryDone()
    {
        var data = ActiveLevelData!;
        string map = data.GetMap();
        // Needed before both ways out, as the video branch returns without loading the map itself.
        Level.NextLevel = new(Level.ParseMapType(map), data.GetLevelNumber());
        if (data.GetVideo() != "")
        {
            MoviePlayer.Show(data.GetVideoUrl(), data.GetVideo(), map);
            return;
        }
        LoadingHolder.Active = true;
        Stage.Load(map);
    }
}
