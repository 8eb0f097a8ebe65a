using Alvenor;

namespace Quorrel.Levels.MiniGames;

[Level(2731, "Beach jigsaw", On = Shelf.ExtraPack, List = nameof(LevelExtra.JigsawPicture))]
public sealed class BeachJigsawScene : JigsawScene
{
    protected override void Build()
    {
        // The bedroom's plain dotted wall lies clear behind the board; its rug is left out, since the pieces would lie over
        // its rim.
        Room(Rooms.Bedroom);
        LeaveOutFloorProps("rug");
        // The room's picture and a smaller window of its own, hung above the board, where the board hides their own spots, so
        // the wall is not bare.
        Decor("wall-props/bedroom-picture", (-1.6f, 3.2f));
        Decor("wall-props/bedroom-window", (1.5f, 3.21f), scale: 0.42f);
        Root.Add(new LvEventJigSaw
        {
            items = Pieces(3, 2, cell: 1.2f, (place, sprite) => new JigSawController(place, sprite)),
            starEffect = Stars(),
        });
    }
}
