namespace Quorrel.Game;

/// <summary>Development switches for this run.</summary>
public static class MGDebugSetup
{
    /// <summary>Remote configuration comes from the test server.</summary>
    public static bool isServerTest
    {
        get => World.Get<State>().IsServerTest;
        set => World.Get<State>().IsServerTest = value;
    }

    private sealed class State
    {
        public bool IsServerTest { get; set; }
    }
}
