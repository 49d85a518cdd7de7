/*
 * Puts a yes-or-no question: both buttons go through Answer, which slides the panel away and
 * raises Result with true for OK, false for Cancel.
 */
namespace Vanterra.Game.Ui.Overlays;

public class ConfirmOverlay : MessageOverlay
{
    public delegate void OnResultEventHandler(bool positive);

    /// <summary>Raised once, as the overlay begins to slide away.</summary>
    public event OnResultEventHandler? Result;

    public required MyButton ButtonOk { get; init; }
    public required MyButton ButtonCancel { get; init; }

    protected virtual void OnResult(bool positive) => Result?.Invoke(positive);

    protected override void Start()
    {
        ButtonOk.Click += _ => Answer(true);
        ButtonCancel.Click += _ => Answer(false);
        base.Start();
    }

    private void Answer(bool positive)
    {
        // Drops presses during the fade-in or after an answer, so one overlay gives one result.
        if (!IsAtRest)
            return;
        Dissolve();
        OnResult(positive);
    }
}
