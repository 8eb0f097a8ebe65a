/*
 * Compares the height with the one kept from the last late frame, and raises progress, then
 * arrival, from that one check.
 */
namespace Fennick;

/// <summary>Reports the node's world height as progress from one height (0) to another (1), whenever it changes.</summary>
public class MoveYToTargetFeedback : XarBehaviour
{
    private const float Epsilon = 0.0001f;

    public float yStart;
    public float yTarget;
    public Callbacks<float> eventFeedBack = [];
    public bool disableOnReachTarget = true;
    public Callbacks onReachTarget = [];

    private float _lastY;

    protected override void OnLateFrame()
    {
        var hasMoved = MathF.Abs(Node.Y - _lastY) > Epsilon;
        // Kept even after too small a move, so a steady drift below Epsilon a frame goes
        // unreported.
        _lastY = Node.Y;
        if (!hasMoved)
            return;
        // From 2 to 6, a height of 5 gives 0.75.
        var progress = yStart == yTarget ? 0 : Maths.InverseLerp(yStart, yTarget, Node.Y);
        eventFeedBack.Invoke(progress);
        if (1 - progress >= Epsilon)
            return;
        onReachTarget.Invoke();
        if (disableOnReachTarget)
            Enabled = false;
    }
}
