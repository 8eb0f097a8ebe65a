/*
 * Moves a hook's body round a closed loop of points, and makes a fish that enters its child before
 * generating the rope for it.
 */
namespace Orvick.Plovar.RopeCuttingRemake;

/// <summary>A hook that travels its way points for ever, at two units a second.</summary>
public class UFO : HookHolder
{
    private const float Speed = 2, Reach = 0.01f;

    public bool isOscillation;
    public bool isCanMove;
    public List<Node> listPos = [];
    public List<Vec3> listVector = [];
    public int index;

    public override void OnFishEnter(Fish fish)
    {
        fish.Node.SetParent(Node);
        GenerateRope(fish, isOscillation);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Positions are read once, so moving these nodes later does not change the route.
        if (isCanMove)
            listVector.AddRange(listPos.Select(point => point.Position));
    }

    protected override void OnFrame()
    {
        DrawRope();
        if (!isCanMove || listVector.Count == 0)
            return;
        var target = listVector[index].XY;
        var next = Vec2.MoveTowards(Node.XY, target, Speed * GameTime.Delta);
        rb.MoveTo(next);
        // MoveTowards stops at the point instead of passing it; with two points the index runs 0,
        // 1, 0.
        if (Vec2.Distance(next, target) < Reach)
            index = (index + 1) % listVector.Count;
    }
}
