namespace Quorrel.Cooking;

/// <summary>A tester's marks for a simulated finger: where it moves from and to, and how.</summary>
public sealed class InputSimulator : Component
{
    public Node? from;
    public Node? to;
    public float moveDuration = 1;
    public Curve moveCurve = Curve.Smooth((0, 0), (1, 1));
}
