/*
 * When the match raises OnOver, PrepareEndGame concludes it and ends a solo game after the
 * celebration; for two players Conclude returns null and announces the result instead.
 */
namespace Brantle;

/// <summary><see cref="Level183"/> for an extra pack.</summary>
public sealed class Level183Extra : BrantleLevelExtraBase
{
    public DartMatch Match => Node.Get<DartMatch>();

    public override void EndGame()
    {
        Match.SetSwipe(false);
        base.EndGame();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Match.OnOver.Add(PrepareEndGame);
    }

    private void PrepareEndGame()
    {
        if (Match.Conclude() is { } celebration)
            EndAfter(celebration);
    }
}
