namespace Quorrel.Engine;

/// <summary>
/// What a routine yields, or a component awaits. Waits hold no state and can be reused. A routine may also yield
/// null (the next frame), other steps, a running <see cref="Routine"/>, a <see cref="Task"/> or any <see cref="IWaitable"/>.
/// </summary>
public sealed class Wait : IShared
{
    private Wait() { }

    public static Wait Frame { get; } = new();
    public static Wait PhysicsStep { get; } = new() { Point = WaitPoint.PhysicsStep };

    /// <summary>The end of this very frame, after its destructions.</summary>
    public static Wait EndOfFrame { get; } = new() { Point = WaitPoint.EndOfFrame };

    internal WaitPoint Point { get; private init; }
    internal int FrameCount { get; private init; } = 1;
    internal float GameSeconds { get; private init; }
    internal float RealSeconds { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Frames(int count) => new() { FrameCount = count };
    public static Wait Seconds(float seconds) => new() { GameSeconds = seconds };
    public static Wait RealTime(float seconds) => new() { RealSeconds = seconds };

    /// <summary>Tested at once, then every frame.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
    public static Wait While(Func<bool> condition) => Until(() => !condition());
}

/// <summary>Something in progress that a routine can yield.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}

internal enum WaitPoint { Frame, PhysicsStep, EndOfFrame }
