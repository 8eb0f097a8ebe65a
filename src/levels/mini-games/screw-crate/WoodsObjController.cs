namespace Alvenor;

/// <summary>A board held by its screws; it falls once the last of them is out.</summary>
public sealed class WoodsObjController : Component
{
    private const float FallGravity = 10;

    public required ScrewController[] screws;

    private Body2D rb = null!;

    public void OnFinishScrew()
    {
        if (!screws.All(screw => screw.IsFinish))
            return;
        rb.GravityScale = FallGravity;
        rb.Kind = BodyKind.Dynamic;
    }

    protected override void OnFirstFrame()
    {
        rb = Node.Get<Body2D>();
        foreach (var screw in screws)
            screw.OnFinish.Add(OnFinishScrew);
    }
}
