namespace Quorrel.Levels.Classic;

public sealed class NestingDollsSolution : Solution<NestingDollsScene, Level79>
{
    /// <summary>How near the hanging doll is seen to come over the open one before the tap, in units.</summary>
    private const float Over = 0.25f;

    protected override void Play(Hand hand, Level79 level)
    {
        // A miss is fetched back for another try, as it is for a player.
        for (var drop = 1; !level.IsBlocked; drop++)
        {
            // A player taps as the doll comes in over the open one, and the hand goes on a little before the tap lands.
            var seen = float.PositiveInfinity;
            hand.WaitUntil(() =>
            {
                var gap = MathF.Abs(level.dollSpawnPos.X - level.Target.X);
                var isComing = gap < seen;
                seen = gap;
                return level.IsBlocked || !level.IsLockInput && isComing && gap < Over;
            });
            if (level.IsBlocked)
                break;
            hand.Press((1, 0));
            if (drop == 1)
                hand.MarkHint();
            hand.Release();
        }
    }
}
