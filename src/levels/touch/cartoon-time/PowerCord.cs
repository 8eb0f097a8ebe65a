namespace Quorrel.Levels.TouchGames;

/// <summary>Hangs a line in a slack loop from its node to the back of a plug that points right.</summary>
public sealed class PowerCord : Component
{
    private const int Segments = 28;

    public required LineRenderer Line { get; init; }
    public required Node End { get; init; }

    protected override void OnLateFrame()
    {
        var (from, to) = (Node.Position, End.Position);
        Line.Count = Segments + 1;
        for (var i = 0; i <= Segments; i++)
            Line.Points[i] = BezierPath.Cubic(from, from + (0.6f, -5.5f, 0), to - (3.6f, 0.4f, 0), to, (float)i / Segments);
    }
}
