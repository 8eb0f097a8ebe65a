namespace Quorrel.Engine;

/// <summary>The one way in for input: the window and the tests both write here, and the next frame reads it.</summary>
public static class InputQueue
{
    internal enum Kind { Press, Move, Release, KeyDown, KeyUp, Wheel, Text, FocusLost }

    internal readonly record struct Entry(Kind Kind, Vec2 Position = default, int Code = 0, string Text = "");

    public static void Press(Vec2 at, int finger = 0) => Add(new(Kind.Press, at, finger));

    /// <summary>Finger 0 may move while up, as a mouse does.</summary>
    public static void Move(Vec2 to, int finger = 0) => Add(new(Kind.Move, to, finger));
    public static void Release(Vec2 at, int finger = 0) => Add(new(Kind.Release, at, finger));
    public static void PressKey(Key key) => Add(new(Kind.KeyDown, Code: (int)key));
    public static void ReleaseKey(Key key) => Add(new(Kind.KeyUp, Code: (int)key));

    /// <summary>In notches; y is positive away from the player.</summary>
    public static void Scroll(Vec2 notches) => Add(new(Kind.Wheel, notches));
    public static void Type(string text) => Add(new(Kind.Text, Text: text));

    /// <summary>Cancels every touch and releases every key.</summary>
    public static void LoseFocus() => Add(new(Kind.FocusLost));

    /// <summary>Starts recording what is queued from now on, until <see cref="StopRecording"/>.</summary>
    public static InputRecording Record() => World.Get<InputState>().Recording = new();

    public static void StopRecording() => World.Get<InputState>().Recording = null;

    internal static void Enqueue(Entry entry) => World.Get<InputState>().Queue.Enqueue(entry);

    private static void Add(Entry entry)
    {
        var state = World.Get<InputState>();
        state.Queue.Enqueue(entry);
        state.Recording?.Add(GameTime.Frame - state.RecordingStart, entry);
    }
}
