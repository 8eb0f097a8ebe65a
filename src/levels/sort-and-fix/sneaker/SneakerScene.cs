/*
 * Builds the sneaker level: three paintable layers, four hand tools with painting tips, the sole
 * button, the new shoe and the dryer, all handed to one LevelCleanShoe. Events then tie them
 * together: tools report being picked up and put down, counters report finished painting, and the
 * sole and shoe report the last moves. The level must exist before these handlers are added, and
 * the layers before the tips that paint them.
 */
using Fennick;
using Fennick.LevelCleanShoe;

namespace Quorrel.Levels.SortAndFix;

[Level(1332, "Muddy sneaker")]
public sealed class SneakerScene : ShoeScene
{
    /// <summary>Deeper than the brick wall behind the shelf, so that the place reads as sunk into it and not as a pale shoe.</summary>
    private static readonly Color ShelfInk = "#A9CCE0";

    protected override void Build()
    {
        Stage("laundry");
        // The suds are left showing because scrubbing comes first; lather and glue start hidden
        // until their own steps.
        var suds = Layer("suds", 4).MakeRevealable();
        var lather = Layer("lather", 4).Hidden().MakeRevealable();
        var bead = Layer("glue", 4).Hidden().MakeRevealable();
        // A texture with no picture, which the water paints outside the two rinses.
        var nothing = Group("nothing").Add<PaintableTexture>();

        // The steps given here must match the constants in LevelCleanShoe: 0 scrubs, 1 and 3
        // rinse, 2 brushes and 4 glues. In any other step the tool is sent home on reaching the
        // shoe.
        var (sponge, spongePaint) = Cleaner("tools/sponge", -2.02f, 0.66f, Tip(suds, PaintBlend.Reveal), steps: 0);
        var (water, waterPaint) =
            Cleaner("tools/shower-head", -1f, 0.7f, Tip(nothing, PaintBlend.Erase, 0.8f), (0, -0.9f), 1, 3);
        var (brush, brushPaint) = Cleaner("tools/scrub-brush", 0f, 0.66f, Tip(lather, PaintBlend.Reveal), steps: 2);
        var (glue, gluePaint) = Cleaner("tube", 0.98f, 1, Tip(bead, PaintBlend.Reveal, 0.6f), (0, 0.6f), 4);
        // The tall tube stands a little lower than the row, so its nozzle stays inside the tray's rim.
        glue.Node.Y -= 0.16f;
        (water.hasFx, water.fx) = (true, Effect(Jet(270), parent: water).Hidden());

        // Both are made ahead of the level because Drying, called in its initialiser, hooks onto
        // the sole and aims a hint at the shoe.
        var (sole, shoe) = (SoleButton(), NewShoe(ShelfInk));
        // The Dirt calls hang a second brush on the sponge's and scrub brush's tips, so one stroke
        // spreads foam and wears dirt away.
        var level = Root.Add(new LevelCleanShoe
        {
            emoji = Emoji((1.75f, 0.7f)),
            hintList = BakedHints(2, 1, 1),
            water = water,
            waterDecal = waterPaint.Node.Get<Brush>(),
            fakeTexture = nothing,
            waterPaint = waterPaint,
            spongePaint = spongePaint,
            brushPaint = brushPaint,
            gluePaint = gluePaint,
            waterSound = Noise(Sounds.Shower),
            spongeSound = Noise(Sounds.Scrub),
            brushSound = Noise(Sounds.Brush),
            glueSound = Noise(Sounds.Spread),
            foamSpongeMask = suds,
            foamBrushMask = lather,
            dustBrushFx = Dirt("stains", 2, brushPaint),
            dustSpongeFx = Dirt("mud", 3, spongePaint),
            spongeCounter = Watch(suds),
            brushCounter = Watch(lather),
            glueCounter = Watch(bead),
            spongeChangeCounterAfterDone = Rinsed,
            brushChangeCounterAfterDone = Rinsed,
            glueInteract = sole,
            shoeOldTex = OldShoe(),
            shoeNewTex = shoe,
            glueDoneTex = Layer("glue-wet", 4).Hidden(),
            glueMesh = bead.Node.Get<SpriteRenderer>(),
            glueSnapPoint = Drying(new Dryer(), "tools/drier", sole, shoe, x: 1.92f, scale: 0.52f),
            shoeSnapObject = shoe,
        });
        (sponge.onMouseDownEvent, sponge.onMouseUpEvent) = ([level.OnPickSponge], [level.OnUnPickSponge]);
        (water.onMouseDownEvent, water.onMouseUpEvent) = ([level.OnUseWater], [level.OnUnUseWater]);
        (brush.onMouseDownEvent, brush.onMouseUpEvent) = ([level.OnPickBrush], [level.OnUnPickBrush]);
        (glue.onMouseDownEvent, glue.onMouseUpEvent) = ([level.OnUseGlue], [level.OnUnUseGlue]);
        // The sponge and brush handlers last only until their rinse begins, since Rinse clears the
        // counter's Entered list and reuses it.
        level.spongeCounter.Entered.Add(level.OnSpongeDone);
        level.brushCounter.Entered.Add(level.OnBrushDone);
        level.glueCounter.Entered.Add(level.OnGlueDone);
        // The order matters: this marks Pressing done, and only then can TryNextStep move from 5
        // to 6 on the same press.
        sole.onMouseUp.Add(level.OnAttachShoeDone);
        sole.onMouseUp.Add(level.TryNextStep);
        shoe.onSnap.Add(level.EndGame);
        ShowMove(sponge, Point(-1, 0), Point(1, -0.6f));
    }

    private static CounterEvent Watch(PaintableTexture layer)
    {
        // Covered is 0.85 to 1, so a layer need not be painted to the last spot. The watcher stays
        // off until the level starts it for its step.
        var watcher = layer.CountChange().When(Covered);
        watcher.Enabled = false;
        return watcher;
    }

    /// <summary>
    /// Returns the tip beside the tool because the level switches painting on and off separately
    /// from the tool's own handling.
    /// </summary>
    private (CleanShoeObject Tool, Painter Paint) Cleaner(
        string picture, float x, float scale, Painter tip, Vec2 at = default, params int[] steps)
    {
        var tool = Tool(new CleanShoeObject { useInSteps = [.. steps], triggerZone = OnShoe }, picture, x, scale);
        Hang(tip, tool, at);
        return (tool, tip);
    }
}
