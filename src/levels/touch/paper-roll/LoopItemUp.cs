namespace Dellamy.Game.Level5;

/// <summary>Drops back by a step each time it rises to a height, a limited number of times: a stripe going round.</summary>
public sealed class LoopItemUp : Component
{
    public required int limitJumpTotal;
    public required float yTarget;
    public required float yJumpValue;

    public int jumpTime { get; private set; }

    protected override void OnFrame()
    {
        if (jumpTime < limitJumpTotal && Node.Y >= yTarget)
        {
            jumpTime++;
            Node.Y -= yJumpValue;
        }
    }
}
