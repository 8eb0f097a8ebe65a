namespace Quorrel.Levels.MiniGames;

[Level(2781, "Press the big button", On = Shelf.Recording)]
public sealed class FingerButtonScene : LevelScene
{
    private const float CapRise = 0.75f, Travel = 0.4f, Reach = 0.9f, HandScale = 0.75f;

    /// <summary>How far the top of the machine's head stands over its collar, at its picture's size.</summary>
    private const float HeadTop = 1.6f;

    protected override void Build()
    {
        Room(Rooms.Workshop);
        var at = Anchor("button");
        Onlooker(at: Anchor("onlooker"), scale: 0.62f);
        Decor("tools/wrench", at: (-1.95f, -3.75f), angle: 80);
        Decor("tools/screwdriver", at: (2.3f, -3.95f), scale: 0.85f, angle: -80);
        Decor("tools/mug", at: (2.1f, -0.95f), scale: 0.75f);
        Decor("tools/screw", at: (0.3f, -3.2f), scale: 0.7f);
        Decor("wire", at: at + (-1.55f, -1.45f), scale: 0.7f);

        // The collar's top is at the anchor; the cap stands out above it.
        var restY = at.Y + CapRise;
        Shadow(at + (0, -1.8f), width: 3.4f);
        var cap = Sprite("button-cap", at: (at.X, restY), order: 1);
        Sprite("button-base", at: at + (0, -0.85f), order: 2);
        // Small enough that the machine and the gantry it hangs from stand below the HUD. The head stays on the gantry
        // while the hand is pushed down out of it on its piston rod.
        var handAt = new Vec2(at.X, restY + Reach);
        var hand = Touchable("hand", at: handAt, scale: HandScale, order: 4);
        var tip = Point(0, 0, hand.Node);
        Sprite("rod", at: (0, 2.4f), order: 2, parent: hand.Node);
        var headAt = handAt + (0, 2.55f * HandScale);
        Sprite("sleeve", at: headAt, scale: HandScale, order: 3);
        Decor("gantry", at: headAt + (0, HeadTop * HandScale - 0.06f));

        var finger = hand.Node.Add(new FingerST1Controller
        {
            minY = restY - Travel,
            maxY = restY + Reach,
            posYStartPress = restY,
            targetPoint = tip,
            btn = cap.Node,
            initPosY = restY,
            endPosY = restY - Travel,
            pickSfx = Sounds.Pick,
            offSfx = Sounds.Switch,
        }).RoutePointer();
        Root.Add(new LVOmbrelMKTOrder1 { finger = finger });
        // The guide takes the hand by its curled fingers at its right side, so that the guide lies clear of the pointing
        // finger, and pulls it down as far as puts that finger on the cap, under an arrow beside it that says the hand is
        // pulled down rather than tapped.
        var knuckles = new Vec2(0.78f, 1.3f);
        var guide = ShowMove(Point(knuckles.X, knuckles.Y, hand.Node), Point(knuckles.X, knuckles.Y, cap.Node));
        guide.StaysInSight = true;
        HandArrow(guide, (0.75f, 0.2f), (0.75f, -1.1f));
    }
}
