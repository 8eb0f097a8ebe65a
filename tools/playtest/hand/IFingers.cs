namespace Quorrel.Playtest;

/// <summary>Where a hand's touches go: straight into the input queue, or through a real pointer over the window.</summary>
public interface IFingers
{
    /// <summary>Into the input queue, as a touch screen with no window would put them.</summary>
    public static IFingers Queue { get; } = new QueuedFingers();

    void Press(Vec2 at, int finger);
    void Move(Vec2 at, int finger);
    void Release(Vec2 at, int finger);

    private sealed class QueuedFingers : IFingers
    {
        public void Press(Vec2 at, int finger) => InputQueue.Press(at, finger);
        public void Move(Vec2 at, int finger) => InputQueue.Move(at, finger);
        public void Release(Vec2 at, int finger) => InputQueue.Release(at, finger);
    }
}
