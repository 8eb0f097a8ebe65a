using Alvenor;

namespace Quorrel.Levels.MiniGames;

[Level(2730, "Farm jigsaw", On = Shelf.ExtraPack, List = nameof(LevelExtra.JigsawPicture))]
public sealed class FarmJigsawScene : JigsawScene
{
    /// <summary>
    /// How much smaller than its place a piece lies on the grass, so that tilted pieces in the next row never meet; each
    /// grows to its place's size once picked up.
    /// </summary>
    private const float LooseScale = 0.85f;

    protected override void Build()
    {
        // The workshop's plank wall lies clear behind the board, where the farm's barn, silo and hay stood half behind it;
        // the kit leaves out its pegboard and window, which the board covers.
        Room(Rooms.Workshop);
        Onlooker(at: Anchor("onlooker"), scale: 0.45f);
        // A smaller window of the room's, left of the board above the onlooker, so the wall is not bare.
        Decor("wall-props/workshop-window", (-1.92f, 2.75f), scale: 0.7f);
        // And a clock above the board's right corner, below the hint button, so the wall's right half is not bare either.
        Decor("wall-props/classroom-clock", (1.7f, 3.25f), scale: 0.8f);
        Root.Add(new Level125Puzzle
        {
            items = Pieces(3, 3, cell: 0.9f, (place, sprite) => new ItemLv125Controller(place, sprite), loose: LooseScale),
            starEffect = Stars(),
        });
    }
}
