namespace Quorrel.Levels.TouchGames;

/// <summary>Gives a fresh slice its pale side, in the slice's own silhouette, and lets it topple a little.</summary>
public sealed class CutFace : Component
{
    public required SpriteRenderer Face { get; init; }
    public required ParticleEmitter Juice { get; init; }

    protected override void OnFirstFrame()
    {
        Face.Sprite = Node.Get<SpriteRenderer>().Sprite;
        Node.LocalRotateTo(Rng.Range(4f, 6f), 0.2f).Ease(Ease.OutBack);
        Juice.PlayAt(Node.XY + (0, 0.9f));
    }
}
