using Vanterra.Game.Ui;

namespace Vanterra.Game.Combat.Levels.Screens;

/// <summary>Slides in one prize after another, and counts each over into its object's text.</summary>
public sealed class MoneyCounter : Component
{
    private const int StepsForAPrize = 100;
    private static readonly Vector3 PlusPlace = new(2.452749f, 0.03858989f, 0);
    private static readonly Vector3 PlusStart = PlusPlace with { X = 5.863991f };

    /// <summary>What the prize's label is laid out in.</summary>
    public required SceneObject Sheet { get; init; }

    /// <summary>The box that the label slides into from the right. What of it is still beyond the box's edge is not drawn.</summary>
    public Renderer? Box { get; init; }

    /// <summary>How far inside the box's right edge the label is cut, clear of its border.</summary>
    public float Border { get; init; }

    public void CountUp(int money, IEnumerable<int> prizes) => Begin(Counting(money, [.. prizes]));

    private IEnumerable<Wait> Counting(int money, int[] prizes)
    {
        var total = Require<TextMesh>();
        total.Text = money.ToString();
        foreach (int prize in prizes)
        {
            var plus = Stage.Spawn("PlusMoney", Sheet).Require<TextMesh>();
            (plus.Object.LocalPosition, plus.Text, plus.Enabled) = (PlusPlace, "+" + prize, false);
            var fade = plus.Object.Add(
                new FadeIn
                {
                    StartPosition = PlusStart,
                    Delay = 1,
                    Speed = 5,
                }
            );
            fade.StartEvent += _ => plus.Enabled = true;
            while (!fade.IsDone)
            {
                CutAtTheBox(plus);
                yield return Wait.Frame;
            }
            CutAtTheBox(plus);

            Audio.Play("Sounds/Coin");
            for (int left = prize; left > 0; )
            {
                int step = Math.Min(left, Math.Max(1, prize / StepsForAPrize));
                (left, money) = (left - step, money + step);
                (plus.Text, total.Text) = ("+" + left, money.ToString());
                yield return Wait.Frame;
            }
            plus.Object.Destroy();
        }
        if (prizes.Length > 0)
            Object.Add<Motion>().ScaleBounce(1.4f);
    }

    private void CutAtTheBox(TextMesh plus)
    {
        if (Box is null)
            return;
        var label = plus.Bounds;
        plus.Fill = label.Width > 0 ? (Box.Bounds.Max.X - Border - label.Min.X) / label.Width : 1;
    }
}
