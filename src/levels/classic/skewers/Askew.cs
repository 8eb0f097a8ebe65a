namespace Quorrel.Levels.Classic;

/// <summary>
/// Tips a piece's picture up and forward while the cat has knocked it off its place on the belt, so that a still shows
/// which piece to tap back, bumped against its neighbour, rather than two pieces run together.
/// </summary>
public sealed class Askew : Component
{
    private const float Tilt = 24, Lift = 0.3f;

    public required SpriteRenderer picture;
    public required Node home;

    private int order;

    protected override void OnCreated() => order = picture.SortingOrder;

    protected override void OnLateFrame()
    {
        var knocked = Node.Parent == home ? MathF.Sign(Node.LocalX) : 0;
        picture.Node.LocalAngle = -knocked * Tilt;
        picture.Node.LocalY = Math.Abs(knocked) * Lift;
        picture.SortingOrder = order + Math.Abs(knocked);
    }
}
