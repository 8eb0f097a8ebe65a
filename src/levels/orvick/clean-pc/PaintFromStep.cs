namespace Quorrel.Levels.Orvick;

/// <summary>Keeps a layer from taking paint until the level reaches the step in which it is cleaned.</summary>
public sealed class PaintFromStep : Component
{
    public required PaintableTexture layer;
    public required Func<int> step;
    public int from;

    protected override void OnFrame() => layer.Enabled = step() >= from;
}
