namespace Quorrel.Kit;

/// <summary>Keeps a straight line between its node and a target, for as long as there is one.</summary>
public sealed class DrawLineBetweenTwoObjects : Component
{
    private const float RetryTime = 1;

    /// <summary>Looked up, once a second, while there is no <see cref="target"/>.</summary>
    public string targetName = "";
    public Node? target;
    public float lineThickness = 10;

    /// <summary>The width at the target's end, if above -1.</summary>
    public float overrideLineThickness = -1;
    public Color lineColor = Color.White;

    /// <summary>A picture to repeat along the line.</summary>
    public Sprite? lineMaterial;

    private LineRenderer? render;
    private float nextTry;

    public float EndLineThickness => overrideLineThickness > -1 ? overrideLineThickness : lineThickness;

    protected override void OnEnabled() => render.OrNull()?.Node.Active = true;
    protected override void OnDisabled() => render.OrNull()?.Node.Active = false;
    protected override void OnDestroyed() => RemoveLine();

    protected override void OnFrame()
    {
        if (render is null && GameTime.RealNow >= nextTry)
            CreateLine();

        if (target.IsAlive())
            render?.SetPoints(Node.Position, target.Position);
        else
            RemoveLine();
    }

    private void CreateLine()
    {
        nextTry = GameTime.RealNow + RetryTime;
        target = target.OrNull() ?? (targetName == "" ? null : Scenes.FindNode(targetName));
        if (target is null)
            return;

        render = new Node($"Line({Node.Name})").Add(new LineRenderer
        {
            StartWidth = lineThickness,
            EndWidth = EndLineThickness,
            Color = lineColor,
            Picture = lineMaterial,
            Tiled = true,
        });
    }

    private void RemoveLine()
    {
        render?.Node.Destroy();
        render = null;
    }
}
