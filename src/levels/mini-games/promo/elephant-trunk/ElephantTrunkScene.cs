using Alvenor;

namespace Quorrel.Levels.MiniGames;

[Level(2783, "Blow the toys out of the trunk", On = Shelf.Recording)]
public sealed class ElephantTrunkScene : LevelScene
{
    private static readonly Vec2 TipFromBase = (1.22f, 1.48f), BaseOnElephant = (0, 0.5f), FaceOnElephant = (0, 1.05f);

    // Against the tip: the middle of the mouth's hollow, and the height below which the bulge stays clear of its lip.
    private const float MouthRim = -0.08f, BulgeUnder = -0.75f;

    protected override void Build()
    {
        Room(Rooms.Nursery);
        var tip = Anchor("tip");
        var trunkBase = tip - TipFromBase;
        var elephant = trunkBase - BaseOnElephant;
        Onlooker(at: Anchor("onlooker"), scale: 0.55f);
        // Low in the corner, clear of the elephant's feet rather than heaped behind them.
        Decor("tools/basket", at: (-1.8f, -3.95f), scale: 0.62f);

        Shadow(elephant + (0, -1.85f), width: 3.6f);
        Sprite("elephant", at: elephant, order: 1);
        var sad = Sprite("face-sad", at: elephant + FaceOnElephant, order: 2).Node;
        var happy = Sprite("face-happy", at: elephant + FaceOnElephant, order: 2).Hidden().Node;

        // Both toys wait inside the trunk, behind it and the head; the ball sits in the trunk's mouth, most of it above the lip, and the
        // duck shows as the bulge it makes in the trunk lower down.
        var ball = Sprite("ball", at: tip + (0, 0.24f), order: 0).Node;
        var duck = Sprite("duck", at: tip + (0, -1), order: 0).Node;
        var trunk = Touchable("trunk", at: trunkBase, order: 4);
        // The hollow of the trunk's mouth lies behind the toys, so each one shows stuck in it above the front lip.
        Sprite("trunk-mouth", order: -1, parent: trunk.Node);
        var bulge = Sprite("lump", order: 5, parent: duck).Node;
        // The duck shows only above the hollow of the mouth: lower down it is inside the trunk, seen as the bulge alone,
        // which rides up with it until it would reach the mouth's lip.
        var rim = tip.Y + MouthRim;
        var above = Group("above-mouth", at: (tip.X, rim + 5));
        above.LocalScale = Vec3.All(10);
        above.Add(new SpriteMask { Sprite = Engine.Sprite.White, BackOrder = -1, FrontOrder = 0 });
        duck.Get<SpriteRenderer>().Masking = Masking.Inside;
        Root.Add(new ShowsThrough { toy = duck, bulge = bulge, below = tip.Y + BulgeUnder });
        var pop = Effect(ParticlePresets.Stars(), at: tip + (0, 1.3f));
        Root.Add(new PopWhenOut { burst = pop, toys = [ball, duck] });

        var nose = trunk.Node.Add(new NoseControllerMKT
        {
            audioSource = trunk.Node.Add(new SoundSource()),
            clickSfx = Sounds.Squeak,
            sizeInit = Vec2.One,
            sizeClick = (1.08f, 0.92f),
            obj1 = ball,
            obj2 = duck,
            endPosY1 = tip.Y + 1.1f,
            endPosY2 = tip.Y + 0.9f,
            targetStartMoveDown = tip.Y + 0.5f,
            initPosY2 = tip.Y + 0.05f,
        }).RoutePointer();
        Root.Add(new LVOmbrelMKTOrder3 { noseController = nose, happyClip = Sounds.Yay, happyMouth = happy, sadMouth = sad });
        // On the trunk's bend below the duck, where the trunk stands clear of the cheek, so the hand hides neither toy.
        var squeeze = Point(tip.X, trunkBase.Y - 0.1f);
        ShowTaps(() => [squeeze]);
    }
}
