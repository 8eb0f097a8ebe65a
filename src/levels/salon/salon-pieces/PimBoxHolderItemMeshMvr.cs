namespace Alvenor;

/// <summary>The round drop area for the decorations taken out of the hair; it slides away once they are all in.</summary>
public sealed class PimBoxHolderItemMeshMvr : JuppBehaviour
{
    private const float Delay = 0.3f, AwayY = -15, AwayTime = 0.8f;

    public required float radius;
    public Vec2 centerBox;

    public bool IsMeshItemInsideBox(Node item) => Vec2.Distance(item.XY, Node.XY + centerBox) < radius;

    public void DisableBoxHolder() => StartRoutine(SlideAway());

    private IEnumerator SlideAway()
    {
        yield return Wait.Seconds(Delay);
        Node.MoveYTo(AwayY, AwayTime).OnComplete(() => Node.Active = false);
    }
}
