/*
 * Checks the dealt cards for ten seeds: at least one is clearly turned, each lies within the
 * camera's view, and no two colliders touch.
 */
namespace Quorrel.Levels.Classic;

public class FruitCardsTests
{
    [Theory]
    [InlineData(1), InlineData(2), InlineData(3), InlineData(4), InlineData(5), InlineData(6), InlineData(7), InlineData(8), InlineData(9), InlineData(10)]
    public void The_cards_are_dealt_turned_at_random_yet_none_lies_over_another_or_off_the_screen(int seed)
    {
        using var game = new GameSession(seed);
        game.Open(LevelCatalogue.Find(1644)!);
        game.Run(0.5f);
        var cards = Level119.Instance.cards;
        var view = Rect.FromCorners((-Camera.Main.HalfWidth, -Camera.Main.Size), (Camera.Main.HalfWidth, Camera.Main.Size));

        // The angle is taken as a signed difference from zero, so 350 degrees counts as a turn of
        // 10 and does not pass.
        Assert.Contains(cards, card => MathF.Abs(Maths.AngleDelta(0, card.Node.Angle)) > 20);
        foreach (var (i, card) in cards.Index())
        {
            var area = card.Node.Get<Collider2D>();
            var bounds = area.Bounds.Rect;
            Assert.True(view.Contains(bounds.Min) && view.Contains(bounds.Max), $"card {i} reaches past the screen: {bounds}");
            // Skipping the cards up to and including this one tests each pair once.
            foreach (var other in cards.Skip(i + 1))
                Assert.True(area.DistanceTo(other.Node.Get<Collider2D>()) > 0, $"card {i} overlaps card {cards.IndexOf(other)}");
        }
    }
}
