namespace Quorrel.Levels.MiniGames;

[Level(2713, "Boat picture")]
public sealed class BoatPictureScene : PictureSceneBase
{
    protected override void Build()
    {
        Room(Rooms.BeachSunset);
        Onlooker(at: Anchor("onlooker"), scale: 0.5f);
        List<QuorrelPicturePieceController> parts = [];
        foreach (var (name, spot, start) in Canvas(["hull", "sail", "flag", "wave", "gull", "cloud"], [4, 1, 3, 5, 6, 2]))
        {
            parts.Add(Item(name, start, _ => new QuorrelPicturePieceController
            {
                placeholder = spot,
                dropDistance = DropDistance,
                sizeInit = Vec3.All(Size),
                sizeIncrease = Vec3.All(Size * 1.1f),
                pickSfx = Sounds.Pick,
                placeSfx = Sounds.Sticker,
            }, scale: Size));
        }

        ShowMove(parts[0].Node, parts[0].placeholder);
        Root.Add(new QuorrelLevelSortPicturePiece { pictureParts = [.. parts], objectsEndGame = EndObjects() });
    }
}
