namespace Brantle;

/// <summary>Darts: alone for the bull, or in turns for points.</summary>
public sealed class Level183 : BrantleLevelBase
{
    public DartMatch Match => Node.Get<DartMatch>();

    public override void EndGame()
    {
        if (Match.Conclude() is { } celebration)
            EndAfter(celebration, base.EndGame);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Match.OnOver.Add(EndGame);
    }
}
