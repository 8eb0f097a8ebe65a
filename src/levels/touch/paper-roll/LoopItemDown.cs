namespace Dellamy.Game.Level5;

/// <summary>Climbs back by a step each time it sinks to a height, a limited number of times.</summary>
public sealed class LoopItemDown : Component
{
    public required int limitJumpTotal;
    public required float yTarget;
    public required float yJumpValue;

    public int jumpTime { get; private set; }

    protected override void OnFrame()
    {
        if (jumpTime < limitJumpTotal && Node.Y <= yTarget)
        {
            jumpTime++;
            Node.Y += yJumpValue;
        }
    }
}
