using Alvenor;
using Quorrel.Levels.Classic;

namespace Quorrel.Levels.MiniGames;

[Level(2762, "Crocodile's teeth for two", On = Shelf.TwoPlayers, List = "crocodile-duel")]
public sealed class CrocodileDuelScene : CrocodileToyScene
{
    private const float PressedAt = 0.51f;

    protected override void Build()
    {
        Room(Rooms.LivingRoomEvening);
        // The crocodile's round mat covers the rug but for its corners and fringe.
        LeaveOutFloorProps("rug");
        var mat = Sprite("play-mat", at: Anchor("mat"), scale: 0.9f, order: DecorOrder + 5);
        // The box and the onlooker stand on the floor below the mat, clear of its rim.
        Sprite("toy-box", at: Anchor("toy-box"), scale: ToyBoxScale, order: DecorOrder + 6);
        Onlooker(at: Anchor("duel-onlooker"), scale: 0.55f, order: DecorOrder + 6);

        var (toy, sockets) = Toy(Anchor("duel-toy"), JawOpen);
        // A tooth slides along its socket's x, so each socket turns that way up.
        var teeth = sockets.Select(socket =>
        {
            socket.LocalAngle = 90;
            return Tooth(socket, (ToothRestY, 0), angle: -90).Add(new CrocodileToothPVPController { endPosX = PressedAt });
        }).ToArray();
        Root.Add(new LvCrocodileToyPVP
        {
            // Two on one screen: the HUD shows the turns and the winner, and sells no hint or skip.
            isLVPVP = true,
            teeth = teeth,
            pickSfx = Sounds.Click,
            wrongSfx = Sounds.Bite,
            animBite = toy.Add(new ClipPlayer { Clips = [Bite("bite", JawOpen)] }),
            corBlueTurn = "#BFE3F7",
            corRedTurn = "#F9C9D3",
            background = mat,
        });
        ShowMove(teeth[2].Node);
    }
}
