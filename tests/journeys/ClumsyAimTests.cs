namespace Quorrel.Journeys;

/// <summary>A hand that slips aims, as a person does, at the middle of what shows of a thing rather than at its edge.</summary>
public class ClumsyAimTests
{
    [Fact]
    public void A_slipping_press_on_a_thing_half_under_another_still_lands_on_it()
    {
        using var world = new TestWorld();
        Camera.Create();
        var under = Square("under", (0, 0), z: 0);
        // Over the lower half of the one under it, its middle included.
        Square("over", (0, -0.4f), z: -1);
        var hand = new Hand(world) { Wobble = 20 };
        world.Step();

        for (var i = 0; i < 40; i++)
        {
            hand.Press(under);
            Assert.True(PointerRouter.ColliderAt(hand.Position) == under, $"press {i} at {hand.Position} took {PointerRouter.ColliderAt(hand.Position)}");
            hand.Release();
        }
    }

    private static Node Square(string name, Vec2 at, float z)
    {
        var node = new Node(name) { Position = at.WithZ(z) };
        node.Add(new SpriteRenderer { Sprite = Sprite.White, Size = (1, 1) });
        node.Add(new BoxShape { Size = (1, 1) });
        return node;
    }
}
