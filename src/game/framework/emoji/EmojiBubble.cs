namespace Quorrel.Game;

/// <summary>Builds the reaction bubble that levels share.</summary>
public static class EmojiBubble
{
    private const string Face = "Face";

    /// <summary>A hidden bubble, 1.6 units across, with the tip of its tail at a point of the parent.</summary>
    /// <param name="parent">Null for the top of the scene.</param>
    /// <param name="at">In the parent's space.</param>
    /// <param name="scale">Enlarge it under a camera that is larger than 5.</param>
    /// <param name="order">Its sorting order, by default above what a level draws.</param>
    public static EmojiControl Create(Node? parent, Vec2 at, float scale = 1, int order = 5000)
    {
        using var building = World.Building();
        var sheet = Art.Sheet("emoji");
        var root = new Node("Emoji", parent) { LocalPosition = at };
        var bubble = root.AddChild("Bubble");
        bubble.LocalScale = Vec3.One * scale;
        bubble.Add(new SpriteRenderer { Sprite = sheet["bubble"], SortingOrder = order });
        bubble.AddChild(Face, (0, 0.86f, 0)).Add(new SpriteRenderer { Sprite = sheet["happy"], SortingOrder = order + 1 });
        return root.Add(new EmojiControl
        {
            scaleTransform = bubble,
            spriteAnimator = bubble.Add(new Animator { Graph = Moods(), Sheet = sheet }),
            audioSource = root.Add<SoundSource>(),
            sfxPositive = Sounds.Correct,
            sfxNegative = Sounds.Huh,
        });
    }

    private static StateGraph Moods() => new(
        new Clip("Hidden", 1),
        new Clip(EmojiControl.AnimPositive, 2.5f)
            .Show(Face, "happy", "laugh", "laugh", "happy", "wink")
            .Turn(Face, 0, 8, -8, 0).Repeat(3)
            .MoveY(Face, 0, 0.05f, 0).Repeat(6),
        new Clip(EmojiControl.AnimNegative, 2.5f)
            .Show(Face, "shocked", "sad", "sad", "grumpy", "grumpy")
            .MoveX(Face, 0, -0.05f, 0.05f, 0).Repeat(5));
}
