/*
 * Holds the touches, pointer, keys, wheel and text that Input polls, brought up to date from
 * queued entries. InputQueue adds to Queue; BeginFrame clears what lasts one frame, then applies
 * entries in order through TryApply. An entry that would hide a touch phase or key press from this
 * frame is refused and stays at the head, holding back everything behind it until the next
 * BeginFrame. Touches and the pointer are moved by the same entries in TryApplyTouch.
 */
using static Quorrel.Engine.InputQueue;

namespace Quorrel.Engine;

/// <summary>Turns the queue into one frame's state.</summary>
internal sealed class InputState
{
    public readonly Queue<Entry> Queue = [];
    public readonly List<Touch> Touches = [];
    public readonly HashSet<Key> Held = [];
    public readonly HashSet<Key> Pressed = [];
    public readonly HashSet<Key> Released = [];
    public bool MultiTouch = true;
    public int RecordingStart;
    public bool IsCursorLocked;
    public bool IsCursorHidden;

    /// <summary>The finger that acts as the pointer: the one that came down while no other was.</summary>
    public int PrimaryFinger { get; private set; }
    public Vec2 Pointer { get; private set; } = (-1, -1);
    public Vec2 PointerDelta { get; private set; }
    public Vec2 Wheel { get; private set; }
    public string Text { get; private set; } = "";

    public InputRecording? Recording
    {
        get;
        // InputQueue subtracts RecordingStart from the current frame, so entries queued in the
        // frame that sets this are recorded as frame 0.
        set => (field, RecordingStart) = (value, GameTime.Frame);
    }

    public Touch? Primary => IndexOf(PrimaryFinger) is >= 0 and var index ? Touches[index] : null;

    public void BeginFrame()
    {
        Touches.RemoveAll(static touch => touch.IsOver);
        // Back to Still, so that a release held back by Began or Moved can go through in this
        // frame.
        for (var i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Delta = Vec2.Zero, Phase = TouchPhase.Still };
        Pressed.Clear();
        Released.Clear();
        (PointerDelta, Wheel, Text) = (Vec2.Zero, Vec2.Zero, "");

        while (Queue.TryPeek(out var entry) && TryApply(entry))
            Queue.Dequeue();
    }

    /// <summary>False when the entry must wait: a finger shows one phase a frame, so the quickest click is still seen whole.</summary>
    private bool TryApply(Entry entry)
    {
        switch (entry.Kind)
        {
            case Kind.Press or Kind.Move or Kind.Release:
                return TryApplyTouch(entry);
            case Kind.KeyDown:
                // A repeated key-down for a held key adds nothing, so Pressed marks only the
                // first.
                if (Held.Add((Key)entry.Code))
                    Pressed.Add((Key)entry.Code);
                return true;
            case Kind.KeyUp:
                // A key tapped within one frame shows as pressed now and released in the next.
                if (Pressed.Contains((Key)entry.Code))
                    return false;
                if (Held.Remove((Key)entry.Code))
                    Released.Add((Key)entry.Code);
                return true;
            case Kind.Wheel:
                Wheel += entry.Position;
                return true;
            case Kind.Text:
                Text += entry.Text;
                return true;
            default:
                return TryLoseFocus();
        }
    }

    private bool TryApplyTouch(Entry entry)
    {
        var index = IndexOf(entry.Code);
        if (index >= 0)
        {
            var touch = Touches[index];
            var moved = entry.Position != touch.Position;
            var ends = entry.Kind == Kind.Release;
            // A drag is seen at its last point before it is released there.
            if (touch.IsOver || touch.Phase == TouchPhase.Began || (ends && touch.Phase == TouchPhase.Moved))
                return false;

            // A release at a new point takes two tries: pressed at (5, 5) and released at (9, 5),
            // a finger shows Began, then Moved with a delta of (4, 0), then Ended when the same
            // entry comes round again.
            var phase = moved ? TouchPhase.Moved : ends ? TouchPhase.Ended : touch.Phase;
            Touches[index] = new(touch.Finger, entry.Position, touch.Delta + entry.Position - touch.Position, phase);
            FollowWithPointer(entry);
            return !(ends && moved);
        }

        if (entry.Kind == Kind.Press && (MultiTouch || Touches.Count == 0))
        {
            // The first finger sets the pointer outright, so the jump from its last position stays
            // out of PointerDelta.
            if (Touches.Count == 0)
                (PrimaryFinger, Pointer) = (entry.Code, entry.Position);
            Touches.Add(new(entry.Code, entry.Position, Vec2.Zero, TouchPhase.Began));
        }
        else if (Touches.Count == 0)
        {
            // Reached by a move with no finger down, such as a hovering mouse; FollowWithPointer
            // ignores fingers that are not primary, so this comes first.
            PrimaryFinger = entry.Code;
            FollowWithPointer(entry);
        }
        return true;
    }

    private void FollowWithPointer(Entry entry)
    {
        if (entry.Code != PrimaryFinger)
            return;
        PointerDelta += entry.Position - Pointer;
        Pointer = entry.Position;
    }

    private bool TryLoseFocus()
    {
        // Waits a frame, so that a press just begun is seen before it is cancelled.
        if (Touches.Exists(static touch => touch.Phase == TouchPhase.Began))
            return false;

        for (var i = 0; i < Touches.Count; i++)
        {
            if (!Touches[i].IsOver)
                Touches[i] = Touches[i] with { Phase = TouchPhase.Cancelled };
        }
        Released.UnionWith(Held);
        Held.Clear();
        return true;
    }

    private int IndexOf(int finger)
    {
        for (var i = 0; i < Touches.Count; i++)
        {
            if (Touches[i].Finger == finger)
                return i;
        }
        return -1;
    }
}
