using Level_13;

namespace Quorrel.Levels.Classic;

/// <summary>A brick breaker: the ball cracks and breaks the parts of a box until the ducks trapped in it are free.</summary>
public sealed class Level13 : LevelBase
{
    /// <summary>Freed ducks needed to win.</summary>
    public int targetPoint = 1;

    /// <summary>Box parts broken away so far.</summary>
    public int currentState;

    public required BallController ball;
    public required SpriteRenderer bearImage;
    public required Sprite bearTrapped, bearFree;
    public Node? tfBear;
    public Body2D? rbBear;

    /// <summary>Plays when a box part breaks away.</summary>
    public required SoundSource audioSource;
    public Sound? bearLaugh, audioClipHitPaddle;
    public Node[] brokenParts = [];

    public readonly List<Node> listDuck = [];

    protected override void OnCreated()
    {
        base.OnCreated();
        bearImage.Sprite = bearTrapped;
    }

    public void ChangeStateBox()
    {
        audioSource.Play();
        currentState++;
    }

    public void CompleteDuck(Node duck)
    {
        if (listDuck.Contains(duck))
            return;
        listDuck.Add(duck);
        if (listDuck.Count >= targetPoint)
            EndGame();
    }
}
