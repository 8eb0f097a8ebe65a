namespace Quorrel.Levels.TouchGames;

/// <summary>Makes a picture fly to its place from somewhere else when it first shows.</summary>
public sealed class TossedOut : Component
{
    private const float Flight = 0.35f;

    public required Node From { get; init; }

    protected override void OnCreated()
    {
        var place = Node.LocalPosition;
        Node.XY = From.XY;
        Node.LocalJumpTo(place, height: 1.8f, jumps: 1, Flight);
        Node.ScaleTo(1, Flight).From(Vec3.All(0.5f));
    }
}
