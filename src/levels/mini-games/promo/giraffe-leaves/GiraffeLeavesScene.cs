using Alvenor;

namespace Quorrel.Levels.MiniGames;

[Level(2782, "Lift the giraffe to the leaves", On = Shelf.Recording)]
public sealed class GiraffeLeavesScene : LevelScene
{
    private const float Reach = 2.3f;
    /// <summary>The guide's arrow, from the fingertip: from right of the chin, clear of the muzzle, up to the low branch.</summary>
    private static readonly Vec2 ArrowFrom = (1.3f, 0.15f), ArrowTo = (0.85f, 2.3f);
    private static readonly Vec2 Socket = (0.8f, 0.6f), NapeOnHead = (-0.4f, -0.45f), MouthOnHead = (0.78f, -0.42f), ChinGrip = (0.2f, -0.62f);

    protected override void Build()
    {
        Room(Rooms.Park);
        // The left cloud hangs clear of the giraffe and the big tree: the sky would be bare without it.
        KeepWallProps("cloud-left");
        // The grown neck lifts the head beside the lamp's top, which would stand half behind the ear.
        LeaveOutWallProps("lamp");
        var body = Anchor("giraffe");
        Onlooker(at: Anchor("onlooker"), scale: 0.55f);
        var leaves = Puppet(Tree(), at: Anchor("tree"), clip: GiraffeController.TreeIdle, order: 2);
        Decor("trunk", at: Anchor("tree") + (0.8f, -2.95f));

        var socket = body + Socket;
        var restY = socket.Y + 2;
        var head = (socket.X - NapeOnHead.X, restY);

        Shadow(body + (0, -1.35f), width: 3.2f);
        Sprite("giraffe-body", at: body, order: 1);
        var giraffe = Puppet(Giraffe(), at: head, clip: GiraffeController.Cry, order: 3);
        giraffe.Node.Add(new BoxShape { Size = (2.2f, 1.7f) });
        var neck = Sprite("giraffe-neck", at: socket, order: 0);
        neck.DrawMode = DrawMode.Tiled;
        giraffe.Node.Add(new NeckBetween { neck = neck, nape = NapeOnHead });

        var controller = giraffe.Node.Add(new GiraffeController
        {
            minY = restY,
            maxY = restY + Reach,
            skeGiraffe = giraffe,
            skeLeaf = leaves,
            pickSfx = Sounds.Pick,
            dropSfx = Sounds.PutSoft,
            eatSfx = Sounds.Eat,
        }).RoutePointer();
        Root.Add(new LVOmbrelMKTOrder2 { giraffe = controller });
        // The hand lifts the head by its chin, so the sad face shows above the finger; a dashed arrow beside the face, up
        // the trunk to the low branch, says the head is dragged up to the leaves and not tapped.
        var guide = ShowMove(Point(ChinGrip.X, ChinGrip.Y, giraffe.Node), Point(ChinGrip.X, ChinGrip.Y, leaves.Node));
        HandArrow(guide, ArrowFrom, ArrowTo);
    }

    private Rig Giraffe() => new Rig(Sheet)
        .Bone("head", picture: "giraffe-head")
        .Bone("eyes", "head", (-0.12f, 0.18f), "eyes-sad", order: 1)
        .Bone("mouth", "head", (0.72f, -0.46f), "mouth-sad", order: 1)
        .Bone("tear", "head", (-0.02f, -0.08f), "tear", order: 2)
        .Clips(
            new Clip(GiraffeController.Cry, 1.2f).Looping().Show("eyes", "eyes-sad").Show("mouth", "mouth-sad")
                .Active("tear", true).MoveY("tear", 0, -0.45f).Fade("tear", 1, 1, 0).Turn("head", -3, 3, -3),
            new Clip(GiraffeController.Eat, 1).Show("eyes", "eyes-happy").Active("tear", false)
                .Show("mouth", "mouth-chew", "mouth-smile", "mouth-chew", "mouth-smile").Turn("head", 0, 10, -4, 0),
            new Clip(GiraffeController.EatIdle, 0.8f).Looping().Show("eyes", "eyes-happy").Active("tear", false)
                .Show("mouth", "mouth-chew", "mouth-smile").Squash("head", 1, 1.03f, 1));

    private Rig Tree() => new Rig(Sheet)
        .Bone("crown", picture: "canopy")
        .Bone("bunch", "crown", (0.25f, -0.78f), "bunch", order: 1)
        .Bone("leaf-1", "bunch", (-0.6f, 0), "leaf", order: 2)
        .Bone("leaf-2", "bunch", (-0.2f, -0.3f), "leaf", order: 2)
        .Clips(
            // Only the low branch sways: a whole crown in motion would be drawn afresh in every frame.
            new Clip(GiraffeController.TreeIdle, 2.4f).Looping().Turn("bunch", 3, -3, 3)
                .Active("leaf-1", false).Active("leaf-2", false),
            new Clip(GiraffeController.BeEaten, 1.2f).Show("bunch", "bunch", "bunch-bitten", "bunch-bitten", "bunch-bitten")
                .Turn("bunch", 0, -12, 8, 0).Active("leaf-1", true).Active("leaf-2", true)
                .Move("leaf-1", Vec2.Zero, (-0.4f, -1.2f), (-0.2f, -2.4f)).Turn("leaf-1", 0, 120, 240).Fade("leaf-1", 1, 1, 0)
                .Move("leaf-2", Vec2.Zero, (0.3f, -1), (0.1f, -2.2f)).Turn("leaf-2", 0, -90, -200).Fade("leaf-2", 1, 1, 0));
}
