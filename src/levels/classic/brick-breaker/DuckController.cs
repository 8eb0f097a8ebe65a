using Quorrel.Levels.Classic;

namespace Level_13;

/// <summary>A duck in the box. Reached by the ball, it is free: it hops out to its pond and reports to the level.</summary>
public sealed class DuckController : Component
{
    public required Node pond;
    public required Sound quack;

    private bool isFree;

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (isFree || other.Node.Tag != "Player")
            return;

        isFree = true;
        Node.Get<Collider2D>().Enabled = false;
        AudioManager.PlaySFX(quack);
        Node.JumpTo(pond.Position, height: 1.2f, jumps: 1, duration: 0.8f)
            .OnComplete(() => ((Level13)LevelBase.instance).CompleteDuck(Node));
    }
}
