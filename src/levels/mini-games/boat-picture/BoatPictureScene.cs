namespace Quorrel.Levels.MiniGames;

[Level(2713, "Boat picture")]
public sealed class BoatPictureScene : PictureSceneBase
{
    private const float KeelGrip = 0.3f;

    // The wave lies on the sea and over the hull's foot, so it is printed paler than both.
    private static readonly Color[] Inks = ["#E8C2BC", "#D9DEE2", "#EDDFA8", "#BCDFF0", "#D3D9DE", "#DFE4E8"];

    protected override void Build()
    {
        // A painting corner in the bedroom, whose plain dotted wall lies clear behind the canvas: its picture, which would
        // stand on the easel's top, and its rug, whose rim the parts would lie over, are left out.
        Room(Rooms.Bedroom);
        LeaveOutWallProps("picture");
        LeaveOutFloorProps("rug");
        // The same picture hung on the right and a smaller window of the room's on the left, clear of the easel's top, so
        // the wall is not bare.
        Decor("wall-props/bedroom-picture", (1.85f, 3.15f));
        Decor("wall-props/bedroom-window", (-1.6f, 3.2f), scale: 0.42f);
        Onlooker(at: Anchor("onlooker"), scale: 0.4f);
        // An easel on the floor under the picture, so that it stands in the scene as a thing to paint on.
        Sprite("easel", at: Anchor("easel"), scale: Size, order: GhostOrder - 12);
        List<QuorrelPicturePieceController> parts = [];
        foreach (var (name, spot, start, order) in Canvas(["hull", "sail", "flag", "wave", "gull", "cloud"], [2, 1, 3, 5, 6, 4], Inks, ["wave"]))
        {
            parts.Add(Item(name, start, _ => new QuorrelPicturePieceController
            {
                placeholder = spot,
                minLayer = order,
                dropDistance = DropDistance,
                sizeInit = Vec3.All(Size),
                sizeIncrease = Vec3.All(Size * 1.1f),
                pickSfx = Sounds.Pick,
                placeSfx = Sounds.Sticker,
            }, scale: Size));
        }

        // The hull lies in the upper row and is taken by its keel, so it shows whole above the finger.
        var hull = parts[0];
        ShowMove(Point(0, -KeelGrip, hull.Node), Point(0, -KeelGrip, hull.placeholder));
        Root.Add(new QuorrelLevelSortPicturePiece { pictureParts = [.. parts], objectsEndGame = EndObjects() });
    }
}
