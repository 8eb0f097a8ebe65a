namespace Quorrel.Levels.Salon;

[Level(3009, "Torn photo")]
public sealed class TornPhotoScene : PlacingScene
{
    // Small enough that the four pieces lie in a row on the table below the photo, none over another.
    private const float PhotoScale = 0.72f;

    // The places are pressed into the mat a shade deeper than it, with only a trace of the photo: a pink print read as
    // a faded photo already lying there.
    private static readonly Color Print = "#E0CCAF";

    /// <summary>The middle of each piece in the whole photo, in the photo's own units from its middle.</summary>
    private static readonly Vec2[] Middles = [(-0.7f, 0.7f), (0.7f, 0.7f), (-0.7f, -0.7f), (0.7f, -0.7f)];

    /// <summary>Which piece lies where on the table, from the left.</summary>
    private static readonly int[] Scattered = [4, 1, 3, 2];

    protected override void Build()
    {
        // A closer camera, so that the pieces' lowest row on the table lies above the height they may be carried down to.
        Room(Rooms.PartyTable, cameraSize: 3.5f, scaleToFit: true);
        var photo = Anchor("photo");
        Shadow(photo - (0, 1.72f * PhotoScale), width: 3.55f * PhotoScale);
        Decor("mat", photo, scale: PhotoScale);
        // Over the places' prints and under the pieces laid on them.
        Sprite("corners", photo, scale: PhotoScale, order: GhostOrder + Middles.Length + 1);

        var pieces = new PicturePieceController[Middles.Length];
        foreach (var (slot, index) in Scattered.Index())
        {
            var name = $"piece-{index}";
            var print = PrintedGhost(name, Print, photo + Middles[index - 1] * PhotoScale, scale: PhotoScale, order: GhostOrder + index);
            print.Material["_FillBlend"] = 0.92f;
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

        var level = Root.Add(new Level42New
        {
            picturePieces = [.. pieces.Select(piece => piece.picturePiece)],
            dragPicturePieces = pieces,
            pickSfx = Sounds.Paper,
            dropSfx = Sounds.PutSoft,
        });
        ShowMove(() => [level.dragPicturePieces[0].Node, level.dragPicturePieces[0].placeholder]);
    }
}
