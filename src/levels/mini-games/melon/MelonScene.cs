using Alvenor;

namespace Quorrel.Levels.MiniGames;

[Level(2766, "Halve the melon")]
public sealed class MelonScene : LevelScene
{
    private const float Sweep = 1.1f, KnifeY = 1.3f, PawStart = 9, PawsAt = 2.6f, CarrierDown = -9.3f, BladeAbovePoint = 0.3f, KnifeScale = 0.85f,
        MaskReach = 8, MelonScale = 1.25f, BoardFaceDepth = 0.12f;
    private const int KnifeOrder = 30;
    private static readonly Color Fur = "#FFB77A";

    protected override void Build()
    {
        Room(Rooms.Beach);
        // The knife rides its rail across the horizon, where the far boat's sail would peek out behind the blade.
        LeaveOutWallProps("boat");
        var at = Anchor("melon");
        // A towel spread on the sand holds the board, the melon and the onlooker's things, so they lie on something known.
        Decor("towel", at: Anchor("towel"), scale: 0.96f);
        Shadow(at + (0, -1.75f), width: 5);
        Decor("tools/bucket", at: Anchor("bucket"), scale: 0.8f, angle: -6);
        Decor("pet-items/toy-ball", at: Anchor("ball"), scale: 0.7f);
        Onlooker(at: Anchor("onlooker"), scale: 0.58f);
        var board = Decor("board", at: at + (0, -1.5f), scale: 1.2f);
        Sprite("rail", at: (at.X, KnifeY + 0.15f), scale: 1.15f, order: 1);

        var knife = Sprite("knife", at: (at.X - Sweep, KnifeY), scale: KnifeScale, order: KnifeOrder);
        // Down through the melon the blade goes into the board, not through it: it shows only above the board's top face.
        knife.Masking = Masking.Inside;
        var aboveBoard = Group("above the board", (at.X, board.Bounds.Max.Y - BoardFaceDepth + MaskReach / 2));
        aboveBoard.LocalScale = (MaskReach, MaskReach, 1);
        aboveBoard.Add(new SpriteMask { Sprite = Engine.Sprite.White, BackOrder = KnifeOrder - 1, FrontOrder = KnifeOrder });
        var melon = Melon(Root, at, knife.Node).Node;
        var template = Melon(Template("melon"), (0, -1), knife.Node);
        var carrier = Group("carrier", (at.X, CarrierDown));
        Sprite("hands/cat-paw", at: (0, -2.1f), scale: 0.75f, order: 9, parent: carrier, tint: Fur);

        Root.Add(new LvSlideWaterMelon
        {
            leftBound = Point(at.X - Sweep, KnifeY),
            rightBound = Point(at.X + Sweep, KnifeY),
            knife = knife.Node,
            text0 = Share((at.X + 2, at.Y + 1.5f)),
            text1 = Share((at.X - 2, at.Y + 1.5f)),
            cutSfx = Sounds.Slice,
            tinkSfx = Sounds.Ting,
            meowSfx = Sounds.Meow,
            star = Effect(ParticlePresets.Stars(), at: at + (0, 0.3f)),
            cathand0 = Paw(at + (-PawsAt, -0.1f), PawStart, angle: 90),
            cathand1 = Paw(at + (PawsAt, -0.3f), -PawStart, angle: -90),
            waterMelonTemplate = template,
            waterMelonParent = carrier,
            speedMoveKnife = 1.2f,
            targetPercent = 2,
        });
        // The finger rests on the melon from the start and presses while the knife is over its stem, so the opening shows
        // both what to tap and when; a tap at the wrong time is a try, and the hand stays for the next.
        var guide = ShowTaps(() => melon.IsAlive() && melon.Get<SpriteRenderer>().Enabled ? [melon] : []);
        (guide.PressesWhen, guide.OutlastsEarlyTouches) = (() => MathF.Abs(knife.Node.X - at.X) < 0.25f, true);
    }

    private WaterMelon Melon(Node parent, Vec2 at, Node knife)
    {
        var melon = Sprite("melon", at: at, scale: MelonScale, order: 10, parent: parent).With(new Sliceable { Inside = Picture("melon-inside") }).Node;
        var whole = Sprite("melon", order: 11, parent: melon);
        whole.Enabled = false;
        melon.Add(new BladeReveal
        {
            knife = knife,
            bladeAbovePoint = BladeAbovePoint,
            whole = whole,
            below = Box(melon, back: 10, front: 11),
            above = Box(melon, back: 9, front: 10),
        });
        return melon.Add(new WaterMelon());
    }

    /// <summary>A box far larger than the melon, cutting only the renderers of one order.</summary>
    private SpriteMask Box(Node melon, int back, int front)
    {
        var box = Group("cut-box", parent: melon);
        box.LocalScale = (MaskReach, MaskReach, 1);
        var mask = box.Add(new SpriteMask { Sprite = Engine.Sprite.White, BackOrder = back, FrontOrder = front });
        mask.Enabled = false;
        return mask;
    }

    private TextRenderer Share(Vec2 at) =>
        Group("share", at).Add(new TextRenderer { Style = TextStyle.Default with { Size = 72 }, SortingOrder = 40 });

    /// <summary>A cat's paw out of sight at one side, its toes pointing in; the pivot of its picture is in its toes.</summary>
    private Node Paw(Vec2 side, float start, float angle)
    {
        var paw = Group("paw", (start, 0), Group("paw-side", side));
        Sprite("hands/cat-paw", scale: 0.75f, angle: angle, order: 20, parent: paw, tint: Fur);
        return paw;
    }
}
