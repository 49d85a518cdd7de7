using Vanterra.Game.Frame;
using Vanterra.Game.Frame.Controls;

namespace Vanterra.Game.Ui;

/// <summary>Moves a highlight over a list of buttons by keyboard or controller, and presses the highlighted one.</summary>
public sealed class ButtonController : Component
{
    private float nextButtonEnable;
    private int ToSelect;

    /// <summary>The highlighted entry; -1 in a scene that starts with none.</summary>
    public int SelectedIndex { get; set; }

    /// <summary>In the order of navigation. Entries may have been destroyed.</summary>
    public List<MyButton> Buttons { get; init; } = [];

    /// <summary>Clicked by the left direction, in place of moving the highlight.</summary>
    public MyButton? ArrowLeft { get; set; }

    public MyButton? ArrowRight { get; set; }

    /// <summary>How long input is ignored after the list changes. A key held meanwhile acts only once pressed again.</summary>
    public float enableRate { get; set; } = 1;

    /// <summary>While it is active, the keys and the back input reach nothing but its own object and what is below that.</summary>
    public bool IsModal { get; init; }

    public bool buttonsEnabled
    {
        get => Time.Real > nextButtonEnable;
        set => nextButtonEnable = value ? 0 : Time.Real + enableRate;
    }

    public MyButton? Selected =>
        SelectedIndex >= 0 && SelectedIndex < Buttons.Count && Buttons[SelectedIndex].Exists
            ? Buttons[SelectedIndex]
            : null;

    private static bool IsFlying => Scene.level is not null && !Scene.IsPaused();

    /// <summary>Whether the nearest modal panel keeps the keys from this object.</summary>
    public static bool Covers(SceneObject part)
    {
        SceneObject? top = null;
        foreach (var other in Stage.All<ButtonController>())
            if (
                other is { IsModal: true, IsActive: true }
                && (top is null || other.Object.Position.Z <= top.Position.Z)
            )
                top = other.Object;
        for (var above = part; above is not null; above = above.Parent)
            if (above == top)
                return false;
        return top is not null;
    }

    /// <summary>Inserts a button at <paramref name="i"/>, or at the end for -1.</summary>
    public void Add(MyButton button, int i = -1, bool selectAfterAdd = false, float delay = 0)
    {
        if (i < 0 || i > Buttons.Count)
            i = Buttons.Count;
        if (selectAfterAdd)
            Selected?.Deselect();
        else if (i < SelectedIndex)
            SelectedIndex++;
        Buttons.Insert(i, button);
        if (selectAfterAdd)
            Select(i, delay);
        if (buttonsEnabled)
            buttonsEnabled = false;
    }

    public void Select(int i, float delay)
    {
        if (i >= Buttons.Count)
            return;
        Selected?.Deselect();
        ToSelect = i;
        if (delay > 0)
            After(delay, SelectWanted);
        else
            SelectWanted();
    }

    /// <summary>Selects the button when it is listed, and gives its index or -1.</summary>
    public int Select(MyButton button, float delay)
    {
        int index = Buttons.IndexOf(button);
        if (index >= 0)
            Select(index, delay);
        return index;
    }

    /// <summary>Highlights a listed button at once, even one that is still sliding into view.</summary>
    public void Highlight(MyButton button)
    {
        int index = Buttons.IndexOf(button);
        if (index < 0)
            return;
        Selected?.Deselect();
        SelectedIndex = index;
        button.Select();
    }

    /// <summary>Moves the highlight by <paramref name="n"/> places, round the list and past entries that can't take it.</summary>
    public void SelectButton(int n)
    {
        Selected?.Deselect();
        for (int tried = 0; tried < Buttons.Count; tried++)
        {
            SelectedIndex += n;
            if (SelectedIndex < 0)
                SelectedIndex = n < 0 ? Buttons.Count - 1 : 0;
            else if (SelectedIndex >= Buttons.Count)
                SelectedIndex = 0;
            if (Selected is { } button && CanBeReached(button))
            {
                button.Select();
                return;
            }
            n = n == 0 ? 1 : n;
        }
        Log.Message("Stop because of full cycle");
    }

    public void PressButton()
    {
        if (Selected is not { IsActive: true } button)
            return;
        Log.Message($"Press button: {SelectedIndex} buttonname:{button.Object.Name}");
        button.OnClick();
    }

    public void DeselectAll()
    {
        foreach (var button in Buttons)
            if (button.Exists)
                button.Deselect();
    }

    public void Clear()
    {
        Log.Message("Clear!");
        buttonsEnabled = false;
        Buttons.Clear();
        SelectedIndex = 0;
    }

    protected override void Wake() => buttonsEnabled = false;

    protected override void Start()
    {
        if (Buttons.Count > 0 && !IsFlying && SelectedIndex != -1)
            Select(SelectedIndex, 0.3f);
    }

    protected override void Frame()
    {
        bool idle = IsFlying && !IsModal;
        if (Covers(Object))
            buttonsEnabled = false;
        // Fire also selects and the arrows move the light: keys held through the fight, or from the panel that just
        // closed, must choose nothing here. Only the list in front may say so, since a panel above reads the keys,
        // and not in flight, where the pause key must answer at once.
        else if (!buttonsEnabled && !idle)
            Input.HoldOver();
        if (!buttonsEnabled || Buttons.Count == 0 || idle)
            return;
        if (InputMine.IsNavigationDown())
            SelectButton(1);
        else if (InputMine.IsNavigationUp())
            SelectButton(-1);
        else if (InputMine.IsNavigationSelect())
            PressButton();
        else if (InputMine.IsNavigationLeft())
            Sideways(ArrowLeft, -1);
        else if (InputMine.IsNavigationRight())
            Sideways(ArrowRight, 1);
    }

    private static bool CanBeReached(MyButton button) =>
        button.Get<Renderer>() is { IsVisible: true } && button.HasClickEvent() && (button.Hover || !button.Disabled);

    private void SelectWanted()
    {
        Selected?.Deselect();
        SelectedIndex = ToSelect;
        SelectButton(0);
    }

    private void Sideways(MyButton? arrow, int n)
    {
        if (arrow.Exists)
            arrow.OnClick();
        else
            SelectButton(n);
    }
}
