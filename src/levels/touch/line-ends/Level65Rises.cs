namespace Dellamy.Game.Level65;

/// <summary>Rises into its place when it shows, as the fifth line does, rather than popping up there whole.</summary>
public sealed class Level65Rises : Component
{
    public required float yTarget;

    protected override void OnFirstFrame() => Node.LocalMoveYTo(yTarget, 1);
}
