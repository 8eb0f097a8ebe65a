/*
 * Starts and wins hosted levels by running the world until the transition or the win sequence has
 * ended, so that callers need not know how long either takes.
 */
namespace Quorrel.Game.Tests;

/// <summary>What the tests of the level hosts share.</summary>
internal static class HostedLevels
{
    public static void Play(TestWorld world, Action start)
    {
        start();
        world.RunUntil(() => !TransitionManager.IsRunning);
    }

    public static void Win(TestWorld world)
    {
        LevelBase.instance.WinGame();
        world.RunUntil(() => LevelBase.instance.PlayState == LevelPlayState.Winned);
    }

    public sealed class EmptyScene : ILevelScene
    {
        public void Build(LevelEntry level) => new Node().Add<LevelBase>();
    }
}
