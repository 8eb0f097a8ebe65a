namespace Quorrel.Levels.MiniGames;

[Level(2712, "House picture")]
public sealed class HousePictureScene : PictureSceneBase
{
    private const float RoofGrip = 0.45f;

    // The door and window lie on the wall, so they are printed deeper than it.
    private static readonly Color[] Inks = ["#E3B9B0", "#E5D9AE", "#C9A98A", "#A9CFE0", "#A8D3A0", "#EFE0A6"];

    protected override void Build()
    {
        Room(Rooms.Nursery);
        Onlooker(at: Anchor("onlooker"), scale: 0.44f);
        // An easel on the floor under the picture, so that it stands in the room as a thing to paint on.
        Sprite("easel", at: Anchor("easel"), scale: Size, order: GhostOrder - 12);
        List<PicturePartController> controllers = [];
        foreach (var (name, spot, start, order) in Canvas(["roof", "wall", "door", "window", "tree", "sun"], [2, 5, 1, 6, 3, 4], Inks, ["door", "window"]))
        {
            controllers.Add(Item(name, start, sprite => new PicturePartController
            {
                item = sprite.Add(new PicturePart()),
                placeholder = spot,
                spriteRenderer = sprite,
                minLayer = order,
                dropDistance = DropDistance,
                sizeInit = Vec3.All(Size),
                sizeIncrease = Vec3.All(Size * 1.1f),
                pickSfx = Sounds.Pick,
                placeSfx = Sounds.Sticker,
            }, scale: Size));
        }

        var decor = Sprite("rainbow", at: Anchor("decor"), scale: Size, order: GhostOrder - 20);
        decor.Alpha = 0;
        // The roof lies in the upper row and is taken by its eaves, so it shows whole above the finger.
        var roof = controllers[0];
        ShowMove(Point(0, -RoofGrip, roof.Node), Point(0, -RoofGrip, roof.placeholder));
        Root.Add(new NewLevel57
        {
            pictureParts = [.. controllers.Select(controller => controller.item)],
            picturePartControllers = [.. controllers],
            decor = decor,
            objectsEndGame = EndObjects(),
        });
    }
}
