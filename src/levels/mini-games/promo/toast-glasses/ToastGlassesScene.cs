using Alvenor;

namespace Quorrel.Levels.MiniGames;

[Level(2785, "Raise the glasses for a toast", On = Shelf.Recording)]
public sealed class ToastGlassesScene : LevelScene
{
    private const string Toasting = "toast";

    // The table is drawn large, so that the toast stands in the middle of the garden; the glasses are the friends' size.
    private const float Size = 1.35f, GlassScale = 0.55f;
    private const float FriendScale = 1.1f, SwingFor = 0.6f, Lean = 8;
    private static readonly Vec2 TableTop = (0, 0.62f * Size), Apart = (0.47f * GlassScale, 0);
    private static readonly Vec2 WaveAt = (0, 1.55f);
    private const float GripAbove = 0.8f;

    // The friends sit on the lawn behind the table. Lifted, a glass's stem stands where the raised paw of the friend
    // beside it comes to rest once it has leant in, so each friend takes its glass by the stem.
    private const float FriendAbove = 1.59f, FriendAtX = 1.48f, FriendFromX = 1.62f;
    private const float Lift = 1.44f;
    private const int HeldOrder = -2;

    // The raised glasses' places are printed solid, so the fence and flowers do not show through them as through glass.
    private static readonly Color GlassInk = "#EADCEB";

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
        Decor("tools/basket", at: (-1.7f, -4.05f), scale: 0.52f);

        var cheer = Sprite("cheer", at: (table.X, footY + Lift + (WaveAt.Y + 0.2f) * GlassScale), scale: GlassScale, order: 8);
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
        // The hand takes the glass by its stem, leaving its bowl in sight, and lifts it to its place.
        var grip = Point(0, GripAbove, glasses[0].Node);
        ShowMove(grip, Point(glasses[0].Node.X, footY + Lift + GripAbove * GlassScale));
    }

    private PimWineController Glass(Vec2 at, float footY)
    {
        var top = (at.X, footY + Lift);
        PrintedGhost("glass", GlassInk, at: top, scale: GlassScale);
        var glass = Touchable("glass", at: (at.X, footY), scale: GlassScale, order: at.X < 0 ? 4 : 5);
        var wave = Sprite("wave", at: WaveAt, order: 1, parent: glass.Node);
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
        // Up in the air it passes behind its friend, whose paw then closes in front of the stem.
        wine.OnFinish.Add(() => (glass.SortingOrder, wave.SortingOrder) = (HeldOrder, HeldOrder + 1));
        return wine;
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
