namespace Quorrel.Levels.MiniGames;

/// <summary>A burst where each toy leaves the trunk, so that it flies out rather than vanishing.</summary>
public sealed class PopWhenOut : Component
{
    public required ParticleEmitter burst;
    public required Node[] toys;

    private readonly HashSet<Node> gone = [];

    protected override void OnFrame()
    {
        foreach (var toy in toys)
        {
            if (toy.Active || !gone.Add(toy))
                continue;
            burst.PlayAt(toy.Position.XY);
            AudioManager.PlaySFX(Sounds.Pop);
        }
    }
}
