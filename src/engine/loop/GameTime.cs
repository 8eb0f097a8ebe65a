namespace Quorrel.Engine;

/// <summary>The frame's clocks, in seconds. Game time follows <see cref="Scale"/>; real time does not. Both advance by whole ticks.</summary>
public static class GameTime
{
    /// <summary>Keeps rounding from costing a wait one more frame.</summary>
    internal const double Tolerance = 1e-6;

    private static double physicsBacklog;
    private static float frameDelta;

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>0 pauses the game. A change takes hold in the next frame.</summary>
    public static float Scale { get; set; } = 1;
    public static float PhysicsStep { get; set; } = 0.02f;

    public static int Frame { get; private set; }

    /// <summary>The game time that this frame covers; inside a physics step, that step's length.</summary>
    public static float Delta { get; private set; }
    public static float RealDelta => 1f / TargetFrameRate;
    public static float Now => (float)Exact;
    public static float RealNow => (float)RealExact;

    /// <summary>Game time since the last scene was loaded alone.</summary>
    public static float SinceSceneLoad => (float)(Exact - SceneLoadedAt);

    /// <summary>How far the clock has run towards the next physics step, from 0 to 1.</summary>
    internal static float PhysicsProgress => (float)(physicsBacklog / PhysicsStep);
    internal static double Exact { get; private set; }
    internal static double RealExact { get; private set; }
    internal static double SceneLoadedAt { get; set; }

    internal static void Reset()
    {
        (TargetFrameRate, Scale, PhysicsStep, Frame) = (60, 1, 0.02f, 0);
        Exact = RealExact = SceneLoadedAt = physicsBacklog = 0;
        Delta = frameDelta = RealDelta;
    }

    internal static void Advance()
    {
        var elapsed = Math.Max(0, Scale) / (double)TargetFrameRate;
        Frame++;
        RealExact += 1.0 / TargetFrameRate;
        Exact += elapsed;
        physicsBacklog += elapsed;
        Delta = frameDelta = (float)elapsed;
    }

    internal static bool BeginPhysicsStep()
    {
        var due = physicsBacklog + Tolerance >= PhysicsStep;
        if (due)
            physicsBacklog -= PhysicsStep;
        Delta = due ? PhysicsStep : frameDelta;
        return due;
    }
}
