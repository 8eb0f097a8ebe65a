using static Quorrel.Levels.Classic.Lv116_Iron;

namespace Quorrel.Levels.Classic;

[Level(1603, "Ironing day")]
[BreaksLayout(LayoutRule.CutByEdge, "The second shirt slides in once the first is ironed.", "shirt")]
public sealed class IroningScene : LevelScene
{
    private const float ShirtY = 0.75f;

    protected override void Build()
    {
        Stage("laundry");
        Decor("board", at: (0, -0.55f));
        // Before the paw brings the shirt in, the board shows where it will lie, so the iron has something to go to.
        Ghost("front", at: (0, ShirtY));

        var paw = Group("cat", at: (8, ShirtY));
        var shirt = Group("shirt", parent: paw);
        var (front, back) = (Sprite("front", parent: shirt), Sprite("back", parent: shirt));
        Sprite("paw", at: (1.2f, 1.1f), order: 20, parent: paw);

        // Taken by its whole picture and a fingertip round it, not only by its pointed outline: a press that misses the tip
        // over the shirt would otherwise send the shirt away to be turned over.
        var iron = Sprite("iron", at: (1.05f, -3.45f, -1), order: 10).With(new BoxShape { Size = Picture("iron").Size + (0.3f, 0.3f) });
        var level = Root.Add(new Level116
        {
            clothing = shirt.Add(new Lv116_Clothing { frontImg = front, backImg = back }).With(new BoxShape { Size = (3, 4) }),
            iron = iron.Add(new Lv116_Iron { skeletonAnimation = Puppet(Steam(), order: 11, parent: iron).Hidden() }),
            catHand = paw,
            minPos = Point(0, -3.7f),
            cleanCounters = [Creases("front-creases", front), Creases("back-creases", back)],
            // As wide as the soleplate, so that a pass that strays a little still presses the creases beside it.
            hitThrough = Point(0, 0.15f, iron).AddBrush(new() { Radius = 0.9f }),
            blinkEff = HiddenEffect(ParticlePresets.Sparkle(radius: 1.8f), at: (0, ShirtY)),
            ironHitSpx = Speaker(Sounds.Steam, loop: true),
            putSpx = Sounds.Cloth,
        });
        // The hand carries a copy of the iron over the shirt, so its strokes read as ironing, not as presses on the print.
        // It waits for the paw to have laid the shirt, so that the opening finds it pressed on the iron, not in mid-stroke.
        Node[] strokes = [iron.Node, Point(-0.8f, 0), Point(0.8f, 0.6f), Point(-0.8f, 1.2f), Point(0.8f, 1.8f)];
        var guide = ShowMove(() => level.IsBlocked || shirt.Parent == paw ? [] : strokes);
        CarriedCopy(guide, "iron", iron.Node, iron.Node);
    }

    private ChannelCounter Creases(string picture, SpriteRenderer side)
    {
        var creases = Sprite(picture, order: 1, parent: side).MakeWipeable().CountVisible();
        // Nothing else tells the player that there is another side.
        var turnOver = Sprite("turn-over", at: (1.05f, -1.65f), order: 2, parent: side).Hidden();
        creases.When((0, 0.03f), () =>
        {
            if (PaintCounter.RatioOf(Level116.Instance.cleanCounters) > 0.03f)
                turnOver.Node.FadeIn(0.3f);
            else
                turnOver.Node.Active = false;
        });
        return creases;
    }

    private static Rig Steam()
    {
        var rig = new Rig(Art.Sheet("effects"));
        var (start, loop, end) = (new Clip(IRON_START, 0.25f), new Clip(IRON_LOOP, 0.7f), new Clip(IRON_END, 0.3f));
        foreach (var (puff, side) in new[] { ("left", -1), ("right", 1) })
        {
            rig.Bone(puff, at: (side * 0.75f, 0.6f), picture: "puff", scale: (0.6f, 0.6f));
            start.Scale(puff, 0, 1).Fade(puff, 0, 0.9f);
            loop.Move(puff, (0, 0), (side * 0.3f, 0.5f)).Scale(puff, 0.7f, 1.5f).Fade(puff, 0.9f, 0.8f, 0);
            end.Scale(puff, 1, 1.6f).Fade(puff, 0.7f, 0);
        }
        return rig.Clips(start, loop, end);
    }
}
