/*
 * Checks what is drawn in front and where a sprite lands, by reading single pixels of a rendered
 * world. The sprites come from one small sheet shared by the tests, and a camera must exist before
 * a pixel is read.
 */
namespace Quorrel.Engine.Tests;

public class DrawOrderTests
{
    private static readonly SpriteSheet Sheet = SpriteSheet.Parse("""
        <svg xmlns="http://www.w3.org/2000/svg" fill="#fff">
          <svg id="square" width="100" height="100"><rect id="body" width="100" height="100"/></svg>
          <svg id="flag" x="200" width="100" height="200" data-pivot="0 0"><use href="#body"/></svg>
        </svg>
        """);

    [Fact]
    public void Layer_beats_order_beats_depth_and_a_group_sorts_as_one()
    {
        using var world = new TestWorld();
        Camera.Create();
        var (red, blue) = (Square(Color.Red), Square(Color.Blue));
        // The settings pile up, and each outranks those before it: depth brings red forward, order
        // blue, layer red again. The group then hides red's layer from the outside and stands at
        // its own defaults, so blue's order of 1 wins.
        Action[] swaps =
        [
            () => red.Node.Z = -1,
            () => blue.SortingOrder = 1,
            () => red.SortingLayer = 1,
            () => red.Node.Add(new SortingGroup()),
        ];

        var top = blue;
        foreach (var swap in swaps)
        {
            swap();
            top = top == red ? blue : red;
            Assert.Equal(top.Color, world.PixelAt(Screen.Size / 2));
        }
    }

    [Fact]
    public void A_sprite_stands_upright_on_its_pivot_and_a_missing_one_is_named_and_visible()
    {
        using var world = new TestWorld();
        var camera = Camera.Create();
        camera.Background = Color.Black;
        // The flag is 100 by 200 pixels with its upper half filled. From a pivot at its lower left
        // corner, at 100 pixels to a unit, (0.5, 1.5) is white and (0.5, 0.5) shows the
        // background.
        var flag = new Node().Add(new SpriteRenderer { Sprite = Sheet["flag"] });
        Assert.Equal((Color.White, Color.Black), (At((0.5f, 1.5f)), At((0.5f, 0.5f))));

        world.ExpectError("'kite'");
        flag.Sprite = Sheet["kite"];
        Assert.NotEqual(Color.Black, At(Vec2.Zero));

        Color At(Vec2 point) => world.PixelAt(camera.WorldToScreen(point).XY);
    }

    private static SpriteRenderer Square(Color color) => new Node().Add(new SpriteRenderer { Sprite = Sheet["square"], Color = color });
}
