using Alvenor;

namespace Quorrel.Levels.MiniGames;

[Level(2732, "Hot spring jigsaw")]
public sealed class HotSpringJigsawScene : JigsawScene
{
    protected override void Build()
    {
        Room(Rooms.BathroomMint);
        Root.Add(new QuorrelLevelJigsaw
        {
            // Twelve pieces: drawn a little smaller, they lie apart on the floor.
            items = Pieces(4, 3, cell: 0.9f, (place, sprite) => new JigSawController(place, sprite), scale: 0.86f),
            starEffect = Stars(),
        });
    }
}
