namespace Quorrel.Game;

/// <summary>
/// A level's own character's looks for the bubble, named in its sheet: the bubble then shows that character reacting, not
/// the round face that levels share.
/// </summary>
/// <param name="Scale">Of the face within the bubble, for a picture drawn at another size than the shared faces.</param>
public sealed record EmojiFaces(SpriteSheet Sheet, string Pleased, string Upset, float Scale = 1);

/// <summary>Builds the reaction bubble that levels share.</summary>
public static class EmojiBubble
{
    private const string Face = "Face";

    /// <summary>A hidden bubble, 1.6 units across, with the tip of its tail at a point of the parent.</summary>
    /// <param name="parent">Null for the top of the scene.</param>
    /// <param name="at">In the parent's space.</param>
    /// <param name="scale">Enlarge it under a camera that is larger than 5.</param>
    /// <param name="order">Its sorting order, by default above what a level draws.</param>
    /// <param name="faces">A character's own looks, in place of the shared faces.</param>
    public static EmojiControl Create(Node? parent, Vec2 at, float scale = 1, int order = 5000, EmojiFaces? faces = null)
    {
        using var building = World.Building();
        var sheet = Art.Sheet("emoji");
        var root = new Node("Emoji", parent) { LocalPosition = at };
        var bubble = root.AddChild("Bubble");
        bubble.LocalScale = Vec3.One * scale;
        bubble.Add(new SpriteRenderer { Sprite = sheet["bubble"], SortingOrder = order });
        var face = bubble.AddChild(Face, (0, 0.86f, 0));
        face.Add(new SpriteRenderer { Sprite = faces is { } own ? own.Sheet[own.Pleased] : sheet["happy"], SortingOrder = order + 1 });
        face.LocalScale = Vec3.One * (faces?.Scale ?? 1);
        return root.Add(new EmojiControl
        {
            scaleTransform = bubble,
            spriteAnimator = bubble.Add(new Animator
            {
                Graph = faces is { } looks ? Moods([.. Enumerable.Repeat(looks.Pleased, 5)], [.. Enumerable.Repeat(looks.Upset, 5)]) : Moods(["happy", "laugh", "laugh", "happy", "wink"], ["shocked", "sad", "sad", "grumpy", "grumpy"]),
                Sheet = faces?.Sheet ?? sheet,
            }),
            audioSource = root.Add<SoundSource>(),
            sfxPositive = Sounds.Correct,
            sfxNegative = Sounds.Huh,
        });
    }

    private static StateGraph Moods(string[] pleased, string[] upset) => new(
        new Clip("Hidden", 1),
        new Clip(EmojiControl.AnimPositive, 2.5f)
            .Show(Face, pleased)
            .Turn(Face, 0, 8, -8, 0).Repeat(3)
            .MoveY(Face, 0, 0.05f, 0).Repeat(6),
        new Clip(EmojiControl.AnimNegative, 2.5f)
            .Show(Face, upset)
            .MoveX(Face, 0, -0.05f, 0.05f, 0).Repeat(5));
}
