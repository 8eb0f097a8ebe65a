namespace Quorrel.Levels.Salon;

[Level(3009, "Torn photo")]
public sealed class TornPhotoScene : PlacingScene
{
    private const float PhotoScale = 0.9f;

    /// <summary>The middle of each piece in the whole photo, in the photo's own units from its middle.</summary>
    private static readonly Vec2[] Middles = [(-0.7f, 0.7f), (0.7f, 0.7f), (-0.7f, -0.7f), (0.7f, -0.7f)];

    /// <summary>Which piece lies where on the table, from the left.</summary>
    private static readonly int[] Scattered = [4, 1, 3, 2];

    protected override void Build()
    {
        Room(Rooms.PartyTable);
        var photo = Anchor("photo");
        Shadow(photo - (0, 1.55f), width: 3.2f);
        Decor("mat", photo, scale: PhotoScale);

        var pieces = new PicturePieceController[Middles.Length];
        foreach (var (slot, index) in Scattered.Index())
        {
            var name = $"piece-{index}";
            var place = Ghost(name, photo + Middles[index - 1] * PhotoScale, scale: PhotoScale).Node;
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
