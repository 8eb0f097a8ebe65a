using Alvenor;

namespace Quorrel.Levels.MiniGames;

[Level(2760, "Bubble tea straw")]
[BreaksLayout(LayoutRule.PropAtEdge, "The arm that holds the straw reaches in from the right.", "sleeve")]
public sealed class MilkTeaScene : LevelScene
{
    private const float CupX = 0.45f, GaugeX = -1.85f, GaugeY = -1.2f, Speed = 3, ArrowStartsBelow = 1.4f;

    /// <summary>From the gauge's middle down to the foot of its board.</summary>
    private const float GaugeFoot = 2.22f;

    private const float FistScale = 0.55f;

    /// <summary>
    /// The glove's cuff rim from its grip, and how far the sleeve is drawn out to run off the screen's side and narrowed
    /// to the cuff.
    /// </summary>
    private static readonly Vec2 CuffRim = (1.06f, -0.53f);

    private const float SleeveStretch = 1.8f, SleeveWidth = 0.8f;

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
        // A gloved fist holds the straw, drawn at about half its picture's size, a hand round a straw rather than a fist
        // nearly as wide as the cup. Its sleeve runs from the cuff down off the screen's side, so it reads as someone's hand
        // and not as a yellow claw on its own.
        Sprite("hands/glove-fist", at: (0, -0.62f), scale: FistScale, order: 6, parent: hand);
        var sleeve = Sprite("hands/sleeve", at: (0, -0.62f) + CuffRim * FistScale, scale: FistScale, angle: -38, order: 5, parent: hand).Node;
        sleeve.LocalScale = (SleeveStretch * FistScale, SleeveWidth * FistScale, 1);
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
        // The finger rests on the cup from the start, high and clear of the pearls, and presses only while the arrow points
        // at the green band, so the opening shows both what to tap and when. A tap too soon only bounces the straw off, so
        // the hand stays for the next try.
        var guide = ShowMove(Point(0.15f, 0.75f, cup));
        (guide.PressesWhen, guide.OutlastsEarlyTouches) = (level.CanPoke, true);
    }
}
