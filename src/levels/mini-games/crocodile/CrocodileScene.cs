using Alvenor;

namespace Quorrel.Levels.MiniGames;

[Level(2761, "Crocodile's teeth")]
public sealed class CrocodileScene : CrocodileToyScene
{
    private const float JawStart = 1.75f;

    protected override void Build()
    {
        Room(Rooms.Nursery);
        // The crocodile's head would stand over the crib rail's foot.
        LeaveOutWallProps("crib");
        Decor("toy-box", at: Anchor("toy-box"), scale: ToyBoxScale);
        Onlooker(at: Anchor("onlooker"), scale: 0.55f);

        var (toy, sockets) = Toy(Anchor("toy"), JawStart);
        var teeth = sockets.Select(socket => Tooth(socket, (0, ToothRestY)).Add(new CrocodileToothController())).ToArray();
        var anim = toy.Add(new ClipPlayer
        {
            Clips =
            [
                new Clip(LvCrocodileToy.AnimOpenMount, 0.6f).MoveY("croc-top", 0, JawOpen + 0.2f - JawStart, JawOpen - JawStart),
                Bite(LvCrocodileToy.AnimBite, JawStart),
            ],
        });
        Root.Add(new LvCrocodileToy
        {
            crocodileToothControllers = teeth,
            crocodileAnim = anim,
            pickSfx = Sounds.Click,
            wrongSfx = Sounds.Bite,
        });
        // Any tooth may be the one that bites: the hand only shows that teeth are pressed.
        ShowMove(teeth[2].Node);
    }
}
