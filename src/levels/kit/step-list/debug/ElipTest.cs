namespace Marrowin;

/// <summary>Circles each target round an ellipse through where it starts, once every 2 s: a check of <see cref="Ellipse2D"/>.</summary>
public sealed class ElipTest : Component
{
    private const float Period = 2;

    public Node[] targets = [];
    public Ellipse2D[] elips = [];
    public float time;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        elips = [.. targets.Select(target => new Ellipse2D(1, 0.5f, target.Position))];
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        time += GameTime.Delta;
        if (time > Period)
            time -= Period;
        for (var i = 0; i < targets.Length; i++)
            targets[i].Position = elips[i].Evaluate(time * 0.5f).WithZ(0);
    }
}
