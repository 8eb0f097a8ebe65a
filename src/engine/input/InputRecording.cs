using static Quorrel.Engine.InputQueue;

namespace Quorrel.Engine;

/// <summary>
/// The input queued in a world while it is recorded, each entry with its frame, so that another world can be fed the same.
/// A gesture runs from a press or key going down while nothing is held until everything is up again.
/// </summary>
public sealed class InputRecording
{
    private readonly List<(int Frame, Entry Entry)> entries;
    private readonly List<int> gestureStarts;
    private HashSet<int> fingers = [], keys = [];
    private int next, fed;

    internal InputRecording() : this([], []) { }

    private InputRecording(List<(int Frame, Entry Entry)> entries, List<int> gestureStarts) =>
        (this.entries, this.gestureStarts) = (entries, gestureStarts);

    /// <summary>Frames from the start to the last entry, inclusive.</summary>
    public int Frames => entries.Count == 0 ? 0 : entries[^1].Frame + 1;

    public int Gestures => gestureStarts.Count;

    /// <summary>The same input up to the start of a gesture, and none after.</summary>
    public InputRecording FirstGestures(int count)
    {
        var end = count < gestureStarts.Count ? gestureStarts[count] : entries.Count;
        return new(entries[..end], gestureStarts[..Math.Min(count, gestureStarts.Count)]);
    }

    /// <summary>Queues what was queued in that frame of the recording, counted from its start. Frames go forwards.</summary>
    public void Feed(int frame)
    {
        if (frame < fed)
            next = 0;
        fed = frame;
        while (next < entries.Count && entries[next].Frame < frame)
            next++;
        for (; next < entries.Count && entries[next].Frame == frame; next++)
            Enqueue(entries[next].Entry);
    }

    /// <summary>A digest of every entry and its frame, the same for the same input.</summary>
    public ulong Hash()
    {
        // FNV-1a: stable from run to run, which string hashes are not.
        var hash = 0xCBF29CE484222325;
        foreach (var (frame, entry) in entries)
        {
            foreach (var number in (ReadOnlySpan<int>)[frame, (int)entry.Kind, BitConverter.SingleToInt32Bits(entry.Position.X),
                         BitConverter.SingleToInt32Bits(entry.Position.Y), entry.Code])
                hash = Mix(hash, number);
            foreach (var character in entry.Text)
                hash = Mix(hash, character);
        }
        return hash;

        static ulong Mix(ulong hash, int number)
        {
            for (var i = 0; i < 4; i++, number >>= 8)
                hash = (hash ^ (byte)number) * 0x100000001B3;
            return hash;
        }
    }

    internal void Add(int frame, Entry entry)
    {
        var isIdle = fingers.Count == 0 && keys.Count == 0;
        switch (entry.Kind)
        {
            case Kind.Press:
                fingers.Add(entry.Code);
                break;
            case Kind.Release:
                fingers.Remove(entry.Code);
                break;
            case Kind.KeyDown:
                keys.Add(entry.Code);
                break;
            case Kind.KeyUp:
                keys.Remove(entry.Code);
                break;
            case Kind.FocusLost:
                (fingers, keys) = ([], []);
                break;
        }
        if (isIdle && entry.Kind is Kind.Press or Kind.KeyDown or Kind.Wheel or Kind.Text)
            gestureStarts.Add(entries.Count);
        entries.Add((frame, entry));
    }
}
