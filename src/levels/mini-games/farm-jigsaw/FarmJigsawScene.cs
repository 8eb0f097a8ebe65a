using Alvenor;

namespace Quorrel.Levels.MiniGames;

[Level(2730, "Farm jigsaw", On = Shelf.ExtraPack, List = nameof(LevelExtra.JigsawPicture))]
public sealed class FarmJigsawScene : JigsawScene
{
    protected override void Build()
    {
        Room(Rooms.Farm);
        Onlooker(at: Anchor("onlooker"), scale: 0.45f);
        Root.Add(new Level125Puzzle
        {
            items = Pieces(3, 3, cell: 0.9f, (place, sprite) => new ItemLv125Controller(place, sprite)),
            starEffect = Stars(),
        });
    }
}
