using Kind = Vanterra.Engine.Controls.InputQueue.Kind;

namespace Vanterra.Engine.Controls;

/// <summary>The controls as they stand during one step. Sets of keys are bit masks.</summary>
internal sealed class InputState
{
    private const float DeadZone = 0.25f;

    private long? pointerFinger;

    public ulong Held { get; private set; }
    public ulong WentDown { get; private set; }
    public ulong WentUp { get; private set; }

    /// <summary>Keys that were down when the screen in front opened: they stay so until let go.</summary>
    public ulong HeldOver { get; private set; }

    /// <summary>The stick was out of its dead zone then, and has not come back to rest.</summary>
    public bool StickHeldOver { get; private set; }

    public bool Interrupted { get; private set; }
    public Vector2 Pointer { get; private set; } = new(-1000);
    public Vector2 PointerDelta { get; private set; }
    public Vector2 Stick { get; private set; }
    public float Wheel { get; private set; }
    public List<Touch> Touches { get; } = [];
    public bool CursorVisible { get; set; } = true;
    public TextField? Typing { get; set; }

    public static ulong Bit(Key key) => 1UL << (int)key;

    /// <summary>What is down now, or was let go in this step, is held over. A release belongs to the screen it began on.</summary>
    public void HoldOver()
    {
        HeldOver |= Held | WentUp;
        StickHeldOver |= Stick != default;
    }

    public void Advance(InputQueue queue)
    {
        HeldOver &= Held;
        StickHeldOver &= Stick != default;
        (WentDown, WentUp, Wheel, Interrupted) = (0, 0, 0, false);
        Touches.RemoveAll(touch => touch.Phase == TouchPhase.Ended);
        for (int i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Phase = TouchPhase.Stationary };

        var before = Pointer;
        while (queue.Entries.TryPeek(out var entry) && !MustWait(entry))
            Apply(queue.Entries.Dequeue());
        PointerDelta = Pointer - before;
    }

    /// <summary>Whatever would undo or displace a change of this step waits for the next, so that no quick tap is lost.</summary>
    private bool MustWait(in InputQueue.Entry entry) =>
        entry.Kind switch
        {
            Kind.Press => (WentUp & Bit(entry.Key)) != 0,
            Kind.Release => (WentDown & Bit(entry.Key)) != 0,
            Kind.Pointer => ((WentDown | WentUp) & Bit(Key.MouseLeft)) != 0,
            Kind.Finger => IndexOf(entry.Touch.Finger) is >= 0 and var at
                ? Touches[at].Phase is TouchPhase.Began or TouchPhase.Ended
                : (WentUp & Bit(Key.MouseLeft)) != 0,
            _ => false,
        };

    private void Apply(in InputQueue.Entry entry)
    {
        switch (entry.Kind)
        {
            case Kind.Press or Kind.Repeat when Typing is not null && entry.Key <= Key.Backspace:
                Typing.Edit(entry.Key);
                break;
            case Kind.Repeat:
                break;
            case Kind.Press or Kind.Release:
                Set(entry.Key, entry.Kind == Kind.Press);
                break;
            case Kind.Pointer:
                Pointer = entry.Value;
                break;
            case Kind.Wheel:
                Wheel += entry.Value.Y;
                break;
            case Kind.Stick:
                float tilt = entry.Value.Length();
                Stick =
                    tilt > DeadZone ? entry.Value / tilt * Maths.Clamp01((tilt - DeadZone) / (1 - DeadZone)) : default;
                break;
            case Kind.Finger:
                Apply(entry.Touch);
                break;
            case Kind.Text:
                Typing?.Insert(entry.Text!);
                break;
            case Kind.ReleaseAll:
                (Held, Stick, pointerFinger, Interrupted) = (0, default, null, true);
                Touches.Clear();
                break;
        }
    }

    private void Apply(Touch touch)
    {
        int at = IndexOf(touch.Finger);
        if (at >= 0)
            Touches[at] = touch;
        else if (touch.Phase == TouchPhase.Began)
            Touches.Add(touch);

        if (touch.Phase == TouchPhase.Began)
            pointerFinger ??= touch.Finger;
        if (touch.Finger != pointerFinger)
            return;
        Pointer = touch.Position;
        Set(Key.MouseLeft, touch.Phase != TouchPhase.Ended);
        if (touch.Phase == TouchPhase.Ended)
            pointerFinger = null;
    }

    private void Set(Key key, bool down)
    {
        ulong bit = Bit(key);
        if (down == ((Held & bit) != 0))
            return;
        Held ^= bit;
        if (down)
            WentDown |= bit;
        else
            WentUp |= bit;
    }

    private int IndexOf(long finger)
    {
        for (int i = 0; i < Touches.Count; i++)
            if (Touches[i].Finger == finger)
                return i;
        return -1;
    }
}
