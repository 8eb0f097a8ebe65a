/*
 * Shows feelings through an emotion manager wired to an emoji bubble, and checks that each known
 * kind plays its own face and grows the bubble while an unknown one leaves it unseen. Each test
 * builds its own world and steps it once before asking for a face.
 */
using Alvenor;

namespace Quorrel.Kit.Tests;

public class EmotionManagerTests
{
    [Theory]
    [InlineData(EmotionType.Correct, EmojiControl.AnimPositive)]
    [InlineData(EmotionType.Wrong, EmojiControl.AnimNegative)]
    public void Each_kind_of_move_springs_up_its_own_face(EmotionType kind, string face)
    {
        using var world = new TestWorld();
        var bubble = EmojiBubble.Create(null, Vec2.Zero);
        var emotions = new Node("emotions").Add(new EmotionManagerr { emojiControl = bubble });
        world.Step();

        emotions.ShowEmotion(kind);
        world.Run(0.5f);

        Assert.True(bubble.Node.FindChild("Bubble")!.Get<Animator>().IsIn(face));
        Assert.True(bubble.scaleTransform.LocalScale.X > 0.5f);
    }

    [Fact]
    public void A_kind_it_does_not_know_shows_nothing()
    {
        using var world = new TestWorld();
        var bubble = EmojiBubble.Create(null, Vec2.Zero);
        var emotions = new Node("emotions").Add(new EmotionManagerr { emojiControl = bubble });
        world.Step();

        // A number cast to the enum passes the compiler, so the manager must ignore it and leave
        // the bubble at scale 0.
        emotions.ShowEmotion((EmotionType)7);
        world.Run(0.5f);

        Assert.Equal(0, bubble.scaleTransform.LocalScale.X);
    }
}
