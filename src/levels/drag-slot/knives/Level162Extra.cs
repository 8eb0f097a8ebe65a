/*
 * Once the match raises OnOver and IsSaveMe is false, Conclude decides whether the one-second
 * ending starts; EndGame shuts off taps before the base ending runs.
 */
namespace Brantle;

/// <summary><see cref="Level162"/> for an extra pack.</summary>
public sealed class Level162Extra : BrantleLevelExtraBase
{
    public KnifeMatch Match => Node.Get<KnifeMatch>();

    public override void EndGame()
    {
        Match.SetTaps(false);
        base.EndGame();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Match.OnOver.Add(() => this.WaitToDoUntil(PrepareEndGame, () => !IsSaveMe));
    }

    private void PrepareEndGame()
    {
        if (Match.Conclude())
            EndAfter(Tween.Sequence(this).Wait(1));
    }
}
