using Alvenor;

namespace Quorrel.Levels.MiniGames;

[Level(2783, "Blow the toys out of the trunk", On = Shelf.Recording)]
public sealed class ElephantTrunkScene : LevelScene
{
    private static readonly Vec2 TipFromBase = (1.22f, 1.48f), BaseOnElephant = (0, 0.5f), FaceOnElephant = (0, 1.05f);

    protected override void Build()
    {
        Room(Rooms.Nursery);
        var tip = Anchor("tip");
        var trunkBase = tip - TipFromBase;
        var elephant = trunkBase - BaseOnElephant;
        Onlooker(at: Anchor("onlooker"), scale: 0.55f);
        // Low in the corner, clear of the elephant's feet rather than heaped behind them.
        Decor("tools/basket", at: (-1.98f, -4.1f), scale: 0.62f);

        Shadow(elephant + (0, -1.85f), width: 3.6f);
        Sprite("elephant", at: elephant, order: 1);
        var sad = Sprite("face-sad", at: elephant + FaceOnElephant, order: 2).Node;
        var happy = Sprite("face-happy", at: elephant + FaceOnElephant, order: 2).Hidden().Node;

        // Both toys wait inside the trunk, behind it and the head; the ball already shows in the trunk's mouth, and the
        // duck shows through the bulge it makes lower down.
        var ball = Sprite("ball", at: tip + (0, 0.1f), order: 0).Node;
        var duck = Sprite("duck", at: tip + (0, -1), order: 0).Node;
        var trunk = Touchable("trunk", at: trunkBase, order: 4);
        // The hollow of the trunk's mouth lies behind the toys, so each one shows stuck in it above the front lip.
        Sprite("trunk-mouth", order: -1, parent: trunk.Node);
        var bulge = Sprite("lump", order: 5, parent: duck).Node;
        Root.Add(new ShowsThrough { toy = duck, bulge = bulge, below = tip.Y - 0.7f });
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
