namespace Quorrel.Game;

/// <summary>Measures its distance from a target, or else from its parent's origin, and raises one of two lists.</summary>
public sealed class CheckDistanceAction : Component
{
    public Node? target;
    public float distance = 1;

    /// <summary>With this and <see cref="checksEqual"/> both off, the test is for being nearer than the distance.</summary>
    public bool checksGreater = true;
    public bool checksEqual = true;
    public bool checkOnEnable = true;

    public Callbacks actionTrue { get; } = [];
    public Callbacks actionFalse { get; } = [];

    public void Check()
    {
        var gap = target.IsAlive() ? Node.Position - target.Position : Node.LocalPosition;
        (DistanceTest.Passes(gap, distance, checksGreater, checksEqual) ? actionTrue : actionFalse).Invoke();
    }

    protected override void OnEnabled()
    {
        if (checkOnEnable)
            Check();
    }
}
