using Fennick;
using Fennick.LevelCleanShoe;
using Fennick.LevelMakeUp;

namespace Quorrel.Levels.SortAndFix;

[Level(1333, "Garden boot")]
public sealed class WellingtonScene : ShoeScene
{
    /// <summary>Deeper than the boarded wall behind the shelf, so that the place reads as sunk into it and not as a pale boot.</summary>
    private static readonly Color ShelfInk = "#A0C49C";

    protected override void Build()
    {
        Stage("shed");
        var suds = Layer("suds", 4).Hidden().Revealed();
        var lather = Layer("lather", 4).Hidden().Revealed();
        var bead = Layer("glue", 4).Hidden().Revealed();

        // Five tools in one tray, each drawn a little small so that all lie whole inside its dashed border, apart.
        var sponge = Cleaner("pink-sponge", -1.95f, 0.85f, Tip(suds.Paintable, PaintBlend.Reveal), Sounds.Scrub, steps: 0);
        var rose = Tip(suds.Paintable, PaintBlend.Erase, 0.8f);
        var can = Cleaner("tools/watering-can", -0.77f, 0.5f, rose, Sounds.Pour, (-1.3f, -0.4f), 1, 3);
        var brush = Cleaner("boot-brush", 0.27f, 0.78f, Tip(lather.Paintable, PaintBlend.Reveal), Sounds.Brush, (0, 0.3f), 2);
        Cleaner("glue-bottle", 1.01f, 0.85f, Tip(bead.Paintable, PaintBlend.Reveal, 0.6f), Sounds.Spread, (0, 0.6f), 4);
        // Held by its back handle, so that the can stays on the screen as its rose waters the boot's toe.
        (can.canRotate, can.onDragRotateZ, can.dragPosOffset) = (true, 30, (-0.55f, -0.25f));
        (can.hasFx, can.fx) = (true, Effect(Jet(230), at: (-1.05f, 0.3f), parent: can).Hidden());

        var (sole, shoe) = (SoleButton(), NewShoe(ShelfInk));
        var level = Root.Add(new NewLevelCleanShoe
        {
            emoji = Emoji((1.75f, 0.5f)),
            hintList = BakedHints(2, 1, 1),
            foamSpongeMask = suds,
            brushFoamMask = lather,
            glueMask = bead,
            foamRange = Covered,
            brushRange = Covered,
            glueRange = Covered,
            nextFoamRange = Rinsed,
            nextBrushRange = Rinsed,
            dustFx2 = Dirt("stains", 2, brush.hitThrough),
            dustFx1 = Dirt("mud", 3, sponge.hitThrough),
            water = rose.Node.Get<Brush>(),
            glueInteract = sole,
            shoeOldTex = OldShoe(),
            shoeNewTex = shoe,
            glueDoneTex = Layer("glue-wet", 4).Hidden(),
            glueSnapPoint = Drying(new NewDryer(), "heat-gun", sole, shoe, x: 1.91f, scale: 0.5f),
            shoeSnapObject = shoe,
            delayTimeEndGame = 0.6f,
        });
        sole.onMouseUp.Add(level.OnInteractGlueDone);
        shoe.onSnap.Add(level.OnShoeAttachDone);
        ShowMove(sponge, Point(-1, 0.4f), Point(0.8f, -0.8f));
    }

    private DrawObject Cleaner(
        string picture, float x, float scale, Painter tip, Sound sound, Vec2 at = default, params int[] steps)
    {
        var tool = new DrawObject { useInSteps = [.. steps], triggerInteractZone = OnShoe, hitThrough = tip };
        tool.sound = Noise(sound);
        Hang(tip, Tool(tool, picture, x, scale), at);
        return tool;
    }
}
