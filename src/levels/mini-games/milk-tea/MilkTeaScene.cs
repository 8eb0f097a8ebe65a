using Alvenor;

namespace Quorrel.Levels.MiniGames;

[Level(2760, "Bubble tea straw")]
public sealed class MilkTeaScene : LevelScene
{
    private const float CupX = 0.45f, GaugeX = -1.85f, GaugeY = -1.2f, Speed = 3, ArrowStartsBelow = 1.4f;

    /// <summary>From the gauge's middle down to the foot of its board.</summary>
    private const float GaugeFoot = 2.22f;

    private const float FistScale = 0.55f;

    protected override void Build()
    {
        Room(Rooms.KitchenLemon);
        Onlooker(at: Anchor("onlooker"), scale: 0.42f);

        Shadow((CupX, -3.75f), width: 2.2f);
        var cup = Sprite("cup", at: (CupX, -2.4f), order: 5).Node;

        // A shadow at its foot stands the shop's wooden gauge board on the worktop beside the cup, rather than hanging it
        // on the wall; its bands are painted on its face.
        Shadow((GaugeX, GaugeY - GaugeFoot), width: 1.4f);
        Sprite("signs/gauge", at: (GaugeX, GaugeY - 0.02f), order: 1).Sliced((1.3f, 2 * GaugeFoot + 0.04f));
        Sprite("gauge", at: (GaugeX, GaugeY), order: 2);
        // It starts low in the red, so that the first tap is not a win by itself.
        var arrow = Sprite("signs/pointer", at: (GaugeX + 0.85f, GaugeY - ArrowStartsBelow), order: 4).Node;
        var lit = Sprite("gauge-lit", at: (GaugeX, GaugeY), order: 3);

        var hand = Group("hand", at: (CupX, 1.6f));
        // The straw shows above the fist as well as below it, so it reads as a tube held round its middle and not as a blade.
        var straw = Sprite("straw", at: (0, -0.65f), order: 4, parent: hand).Node;
        // A glove alone holds the straw, its cuff ending it, so nothing runs off the screen's side. It is drawn at about half its
        // picture's size, a hand round a straw rather than a fist nearly as wide as the cup.
        Sprite("hands/glove-fist", at: (0, -0.62f), scale: FistScale, order: 6, parent: hand);
        var poker = hand.Add(new HandLvMilkTeaController
        {
            initPos = hand.XY,
            tempPos = (CupX, 2.1f),
            targetPos = (CupX, 0.85f),
            wrongPos = (CupX - 0.3f, 1.2f),
            straw = straw,
            preparePoke = Sounds.Whoosh,
            soundPokeSuccess = Sounds.Pop,
            soundPokeFailed = Sounds.Boing,
        });

        var level = Root.Add(new LvMilkTeaTemp
        {
            topLimitBound = Point(GaugeX, GaugeY + 1.8f),
            bottomLimitBound = Point(GaugeX, GaugeY - 1.8f),
            topValidBound = Point(GaugeX, GaugeY + 0.3f),
            bottomValidBound = Point(GaugeX, GaugeY - 0.3f),
            arrow = arrow,
            speedMoveArrow = Speed,
            hand = poker,
            lit = lit,
        });
        // The moment to tap is while the arrow points at the green band; the finger taps high on the cup, clear of the pearls.
        var tapAt = Point(0.15f, 0.75f, cup);
        ShowTaps(() => level.CanPoke() ? [tapAt] : []);
    }
}
