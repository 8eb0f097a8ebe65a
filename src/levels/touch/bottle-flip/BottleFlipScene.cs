using Dellamy.Game.Level6;

namespace Quorrel.Levels.TouchGames;

[Level(1510, "Bottle flip")]
public sealed class BottleFlipScene : LevelScene
{
    private const float TableTop = -2.55f;

    protected override void Build()
    {
        var camera = Room(Rooms.LivingRoom);
        // The table covers the rug but for a sliver between its legs.
        LeaveOutFloorProps("rug");
        // The table's top runs back from its front edge, just under the foot of what stands on it, far enough to hide the
        // rug's far end, so that the rug lies on the floor under the table rather than standing up behind it.
        Decor("table", at: (0, TableTop - 0.46f, 1), scale: 0.9f);
        Decor("runner", at: (0, TableTop + 0.06f));
        Decor("cup", at: (1.68f, TableTop + 0.52f), scale: 0.8f);
        // Behind the books, clear of the cup's handle and of the screen's right edge.
        Decor("food/apple", at: (-1.85f, TableTop + 1.45f), scale: 0.45f, angle: -8);
        Decor("books", at: (-1.6f, TableTop + 0.75f), scale: 0.8f);
        // Behind the table, looking over its far edge between the bottle and the lamp, clear of the table's legs.
        Onlooker(at: (1.0f, -0.45f), scale: 0.65f, order: DecorOrder - 1);

        Block(default, (2, 40), camera).Marked("WallL").Offset = (-1, 0);
        Block(default, (2, 40), camera).Marked("WallR").Offset = (1, 0);
        Block((0, TableTop - 0.5f, 5), (12, 1)).Marked(Level6Bottle.GroundName);
        Block((0, 6.5f, 5), (12, 1));

        var mat = Sprite("mat", at: (0, TableTop + 0.02f), order: -2);
        Shadow((0, TableTop + 0.05f), width: 0.9f, mat.Node);
        var bottle = Sprite("bottle", at: (0, TableTop + 1.05f));
        bottle.With(new PolygonShape { Friction = 0.9f, Bounciness = 0.05f }).Pickable();
        var body = bottle.Add(new Body2D { Mass = 725, AngularDrag = 1.5f });
        bottle.Add(new Level6Bottle { sfxBottleHitGrounds = [Sounds.Thud, Sounds.Knock] });

        Group("Stage").Add(new Level6
        {
            gobBottle = body,
            sfxBottleRotate = Sounds.Whoosh,
            rotateTime = 2,
        });
        // The finger presses the bottle low, by its foot, so the hand hangs over the mat and the bottle shows above it.
        ShowMove(Point(0, -0.55f, bottle.Node), Point(0, 0.4f));
    }
}
