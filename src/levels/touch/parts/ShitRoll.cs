namespace Dellamy.Game.Level3;

/// <summary>Keeps to a curve while something else moves it up or down.</summary>
public sealed class ShitRoll : Component
{
    /// <summary>World x by world height.</summary>
    public required Curve animationCurve;

    protected override void OnFrame() => Node.Position = (animationCurve.At(Node.Y), Node.Y, 0);
}
