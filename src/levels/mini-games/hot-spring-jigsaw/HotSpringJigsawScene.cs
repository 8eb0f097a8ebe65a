using Alvenor;

namespace Quorrel.Levels.MiniGames;

[Level(2732, "Hot spring jigsaw")]
public sealed class HotSpringJigsawScene : JigsawScene
{
    /// <summary>How much smaller than its place a piece lies in the tray, so that it stays within its cell however it is tilted.</summary>
    private const float LooseScale = 0.72f;

    protected override void Build()
    {
        Room(Rooms.BathroomMint);
        // The tray of pieces covers the mat but for a strip below it.
        LeaveOutFloorProps("mat");
        // The loose pieces lie one to a cell of the jigsaw's pale wooden tray, in rows, the dark pieces clear on it; strewn
        // over the tiles at their places' size, twelve filled the floor and met.
        Decor("tray", at: Anchor("tray"), scale: 0.5f);
        Root.Add(new QuorrelLevelJigsaw
        {
            items = Pieces(4, 3, cell: 0.9f, (place, sprite) => new JigSawController(place, sprite), scale: 0.86f, loose: LooseScale),
            starEffect = Stars(),
        });
    }
}
