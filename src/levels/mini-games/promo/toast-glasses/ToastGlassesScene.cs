using Alvenor;

namespace Quorrel.Levels.MiniGames;

[Level(2785, "Raise the glasses for a toast", On = Shelf.Recording)]
public sealed class ToastGlassesScene : LevelScene
{
    private const string Toasting = "toast";

    // The table and its glasses are drawn large, so that the toast stands in the middle of the garden.
    private const float Size = 1.35f;
    private const float Lift = 1.7f * Size, FriendScale = 1.35f, SwingFor = 0.6f, Lean = 8;
    private static readonly Vec2 TableTop = (0, 0.62f * Size), Apart = (0.47f * Size, 0), WaveAt = (0, 1.55f);
    private const float ArrowsOut = 0.65f * Size, ArrowsFadeFor = 0.3f, GripAbove = 1.5f;
    private static readonly float[] ArrowRise = [2.75f * Size, 3.3f * Size];

    // The friends' feet, above the table's anchor: they sit behind it.
    private const float FriendAbove = 0.75f;
    private const float FriendAtX = 1.3f, FriendFromX = 1.75f;

    protected override void Build()
    {
        Room(Rooms.GardenEvening);
        var table = Anchor("table");
        var footY = table.Y + TableTop.Y;

        var glasses = new[] { -1, 1 }.Select(side => Glass(table + Apart * side, footY)).ToArray();
        var friendY = table.Y + FriendAbove;
        var left = Friend(-1, friendY);
        var right = Friend(1, friendY);
        Shadow(table + (0, -1.15f * Size), width: 2.8f * Size);
        Sprite("table", at: table, scale: Size, order: 2);
        Sprite("food/cupcake", at: (table.X + 1.2f * Size, footY + 0.3f * Size), scale: 0.55f * Size, order: 3);
        Sprite("food/cake-slice", at: (table.X - 1.2f * Size, footY + 0.2f * Size), scale: 0.55f * Size, order: 3);
        Decor("tools/basket", at: (-2.1f, -4.3f), scale: 0.8f);

        var cheer = Sprite("cheer", at: (table.X, footY + Lift + (WaveAt.Y + 0.2f) * Size), scale: Size, order: 8);
        cheer.Color = Color.White.WithAlpha(0);
        Root.Add(new OmbrelLVMKTOrder5
        {
            hand1 = left,
            endPosHand1 = (-FriendAtX, friendY),
            endRotationZHand1 = -Lean,
            hand2 = right,
            endPosHand2 = (FriendAtX, friendY),
            endRotationZHand2 = Lean,
            wineController = glasses,
            meowSfx = Sounds.CapyChirp,
            glassSfx = Sounds.Named("clink"),
            glowCheer = cheer,
            durationAnim = SwingFor,
        });
        // The hand takes the glass by its bowl, clear of the table, and lifts it to its place.
        var grip = Point(0, GripAbove, glasses[0].Node);
        ShowMove(grip, Point(glasses[0].Node.X, footY + Lift + GripAbove * Size));
    }

    private PimWineController Glass(Vec2 at, float footY)
    {
        var top = (at.X, footY + Lift);
        Ghost("glass", at: top, scale: Size);
        var glass = Touchable("glass", at: (at.X, footY), scale: Size, order: at.X < 0 ? 4 : 5);
        var wave = Sprite("wave", at: WaveAt, order: 1, parent: glass.Node);
        var arrows = LiftArrows(at.X, footY);
        var wine = glass.Node.Add(new PimWineController
        {
            wave = wave.Node,
            endXWave = 0.07f,
            endXWave2 = -0.03f,
            endPosYWave = WaveAt.Y + 0.05f,
            durationWave = 0.25f,
            pickSfx = Sounds.Pick,
            dropSfx = Sounds.PutGlass,
            tinkSfx = Sounds.Ting,
            minY = footY,
            maxY = footY + Lift,
        }).RoutePointer();
        wine.OnFinish.Add(() => Array.ForEach(arrows, arrow => arrow.FadeTo(0, ArrowsFadeFor)));
        return wine;
    }

    /// <summary>Chevrons on the outer side of where a glass goes, above the friends' heads, pointing up; they go once it is there.</summary>
    private SpriteRenderer[] LiftArrows(float x, float footY)
    {
        var side = MathF.Sign(x);
        return [.. ArrowRise.Select(rise => Sprite("icons/arrow-up", at: (x + side * ArrowsOut, footY + rise), scale: 0.9f * Size, order: 3))];
    }

    // A friend waiting at each side of the table, its paw up towards the glasses.
    private Node Friend(int side, float y)
    {
        var node = Group("friend", (FriendFromX * side, y));
        node.LocalScale = (FriendScale, FriendScale, 1);
        var toast = new Clip(Toasting, 2.4f).Looping().Breathing(1).Arm(left: side > 0, 0.95f).Face(CapybaraFace.Glad);
        node.Add(new Skeleton { Rig = Capybara.Rig.WithClips(toast), StartClip = Toasting, SortingOrder = 1 });
        return node;
    }
}
