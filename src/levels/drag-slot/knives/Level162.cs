namespace Brantle;

/// <summary>Knife throwing, alone or for two. It cannot be lost: a failed attempt restarts its stage.</summary>
public sealed class Level162 : BrantleLevelBase
{
    public KnifeMatch Match => Node.Get<KnifeMatch>();

    public override void EndGame()
    {
        if (Match.Conclude())
            EndAfter(Tween.Sequence(this).Wait(1), base.EndGame);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Match.OnOver.Add(CheckEndGame);
    }

    private void CheckEndGame() => this.WaitToDoUntil(EndGame, () => !IsSaveMe);
}
