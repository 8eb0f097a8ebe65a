namespace Quorrel.Levels.Classic;

public sealed class NestingDollsSolution : Solution<NestingDollsScene, Level79>
{
    protected override void Play(Hand hand, Level79 level)
    {
        for (var drop = 1; drop < level.prefabsDoll.Count; drop++)
        {
            hand.WaitUntil(() => !level.IsLockInput && MathF.Abs(level.dollSpawnPos.X - level.Target.X) < 0.06f);
            hand.Press((1, 0));
            if (drop == 1)
                hand.MarkHint();
            hand.Release();
        }
    }
}
