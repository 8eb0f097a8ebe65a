namespace Dellamy.Game.Level7;

/// <summary>A pet at the party. It hears of each state, and lets the rest of the scene act on it.</summary>
public sealed class Level7Pet : Component
{
    public Vec3 vPostPreparing;
    public Vec3 vPostTarget;

    protected override void OnFirstFrame() => Level7.stateChange += OnStateChange;

    protected override void OnDestroyed() => Level7.stateChange -= OnStateChange;

    private static void OnStateChange(LevelState state)
    {
    }
}
