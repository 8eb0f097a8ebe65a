namespace Quorrel.Levels.Salon;

[Level(3009, "Torn photo")]
public sealed class TornPhotoScene : PlacingScene
{
    // Small enough that the four pieces lie in a row on the table below the photo, none over another.
    private const float PhotoScale = 0.72f;

    // The places are printed flat on the mat, a shade deeper than it, and each piece's a shade apart from its neighbours',
    // so the tears between them show: any trace of the photo read as a faded photo already lying there.
    private static readonly Color[] Prints = ["#E0CCAF", "#D5BE9C"];

    /// <summary>The middle of each piece in the whole photo, in the photo's own units from its middle.</summary>
    private static readonly Vec2[] Middles = [(-0.7f, 0.7f), (0.7f, 0.7f), (-0.7f, -0.7f), (0.7f, -0.7f)];

    /// <summary>Which piece lies where on the table, from the left.</summary>
    private static readonly int[] Scattered = [4, 1, 3, 2];

    protected override void Build()
    {
        // A closer camera, so that the pieces' lowest row on the table lies above the height they may be carried down to.
        Room(Rooms.PartyTable, cameraSize: 3.5f, scaleToFit: true);
        // The torn pieces lie along the front of the table.
        FreeRoomCorners(RoomCorner.FrontLeft, RoomCorner.FrontRight);
        var photo = Anchor("photo");
        Shadow(photo - (0, 1.72f * PhotoScale), width: 3.55f * PhotoScale);
        Decor("mat", photo, scale: PhotoScale);
        // Over the places' prints and under the pieces laid on them.
        Sprite("corners", photo, scale: PhotoScale, order: GhostOrder + Middles.Length + 1);

        var pieces = new PicturePieceController[Middles.Length];
        foreach (var (slot, index) in Scattered.Index())
        {
            var name = $"piece-{index}";
            var ink = Prints[(index - 1) / 2 == (index - 1) % 2 ? 0 : 1];
            var print = FlatPrint(name, ink, photo + Middles[index - 1] * PhotoScale, scale: PhotoScale, order: GhostOrder + index);
            var place = print.Node;
            pieces[index - 1] = Item(name, Anchor($"loose-{slot + 1}"), sprite => new PicturePieceController
            {
                picturePiece = sprite.Node.Add<PicturePiece>(),
                placeholder = place,
                sizeInit = Vec3.All(PhotoScale),
                sizeIncrease = Vec3.All(PhotoScale * 1.1f),
                spriteRenderer = sprite,
            }, scale: PhotoScale, order: 12);
        }

        foreach (var piece in pieces)
            piece.otherPlaces = [.. pieces.Where(other => other != piece).Select(other => other.placeholder)];

        var level = Root.Add(new Level42New
        {
            picturePieces = [.. pieces.Select(piece => piece.picturePiece)],
            dragPicturePieces = pieces,
            pickSfx = Sounds.Paper,
            dropSfx = Sounds.PutSoft,
        });
        // The finger takes the first piece by its right-hand edge, so the piece shows beside it.
        var first = level.dragPicturePieces[0];
        var (grip, onPlace) = (Point(0.58f, 0.3f, first.Node), Point(0.58f, 0.3f, first.placeholder));
        ShowMove(grip, onPlace);
    }
}
