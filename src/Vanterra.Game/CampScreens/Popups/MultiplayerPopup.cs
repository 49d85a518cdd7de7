using Vanterra.Game.Ui;

namespace Vanterra.Game.CampScreens.Popups;

/// <summary>The frame of a popup. Next closes nothing by itself: its listener does, when the work is done.</summary>
public class MultiplayerPopup : Component
{
    public delegate void OnNextEventHandler();
    public delegate void OnBackEventHandler();

    public event OnNextEventHandler? Next;
    public event OnBackEventHandler? Back;

    public required MyButton ButtonNext { get; init; }

    /// <summary>A message has none.</summary>
    public MyButton? ButtonBack { get; init; }

    /// <summary>Modal, and enabled while the frame is the strip's active one.</summary>
    public required ButtonController Navigation { get; init; }

    public SceneObject? Content { get; set; }

    /// <summary>While the server's answer is awaited, the question can be neither confirmed again nor left.</summary>
    public bool IsWaiting
    {
        get;
        set
        {
            field = value;
            foreach (var button in Navigation.Buttons)
                if (value)
                    button.Disable();
                else
                    button.Enable();
        }
    }

    public void HideNextButton() => ButtonNext.Object.Active = false;

    public void HideBackButton() => ButtonBack?.Object.Active = false;

    /// <summary>Slides the strip away, unless this popup has gone with its scene.</summary>
    public void Close()
    {
        if (this.Exists)
            PopupManager.Instance?.MoveTooFarAndClear();
    }

    protected virtual void OnNext(SceneObject button)
    {
        // A frame that is sliding away has been answered already.
        if (Navigation.Enabled)
            Next?.Invoke();
    }

    protected virtual void OnBack(SceneObject button) => Back?.Invoke();

    // Not at the start: these must be heard before the strip's own listener moves on from this frame.
    protected override void Wake()
    {
        ButtonNext.Click += OnNext;
        ButtonBack?.Click += OnBack;
    }
}
