namespace Quorrel.Levels.MiniGames;

/// <summary>Grows the giraffe's neck from its body up to the nape of its head, wherever the head is lifted.</summary>
public sealed class NeckBetween : Component
{
    private const float Tuck = 0.25f;

    public required SpriteRenderer neck;

    /// <summary>Where the neck meets the head, from the head's middle.</summary>
    public required Vec2 nape;

    protected override void OnLateFrame()
    {
        var height = Node.Position.Y + nape.Y + Tuck - neck.Node.Position.Y;
        if (height != neck.Size.Y)
            neck.Size = (neck.Sprite!.Size.X, height);
    }
}
