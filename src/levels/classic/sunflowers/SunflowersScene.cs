/*
 * Builds the garden and wires it to its rules. Build sets the stage, then adds a Level111 to the
 * root and hands it what the helpers make: the flowers, the seed packet, the sack, the veil, the
 * rain and the sun counter. The flowers share one sun template and one material, both made before
 * them. The packet and the sack come from Tool; the can is built on its own, and the hints at the
 * end of Build point at it and watch its water.
 */
using static Quorrel.Levels.Classic.Level111SunFlower;

namespace Quorrel.Levels.Classic;

[Level(1633, "Sunflower garden")]
public sealed class SunflowersScene : LevelScene
{
    /// <summary>
    /// Soil is the height of the flowers' feet, and the bed is centred 0.45 below it; ToolsY is
    /// where the packet and the sack rest.
    /// </summary>
    private const float Soil = -1.9f, ToolsY = -4.15f;
    private const string Tools = "Tools", Plants = "Plants";

    protected override void Build()
    {
        Stage("yard");
        Butterfly("wing", at: (-1.75f, 1.7f), phase: 0);
        Butterfly("wing-pink", at: (2.25f, -3.55f), phase: 0.6f);
        Root.Add(new ObjectPoolDictArray());
        // A little narrower than the screen, so the bed's ends stand whole on the lawn rather than cut by its edges.
        Sprite("bed", at: (0, Soil - 0.45f)).Node.LocalScale = (0.93f, 1, 1);
        // The packet and the sack would otherwise answer to every sun that falls on them.
        Physics.IgnoreLayers(Layers.Named(Tools), Layers.Default);
        // Both tools carry trigger boxes on this layer, so without this they would also answer to
        // each other.
        Physics.IgnoreLayers(Layers.Named(Tools), Layers.Named(Tools));
        Group("finger", at: (0, 0, 5)).Add(new CircleShape { Radius = 0.45f, IsTrigger = true }).With(new Level111Touch());

        // Made once, outside the row: each flower gets the same sun template, and the material on
        // the plants is the one Level111 holds as flowerMaterial.
        var (sun, leaves) = (Sun(), new Material());
        Root.Add(new Level111
        {
            flowers = [.. Places.Row(5, centre: (0, Soil), spacing: 1.08f).Select((at, index) => Flower(at, index, sun, leaves))],
            flowerMaterial = leaves,
            seedPacket = SeedPacket(),
            fertilizer = Sack(),
            panel = Veil(30, Color.Clear),
            fxRain = Effect(Rain(), at: (0.5f, 5.2f)),
            sfxRain = Speaker(Sounds.Rain, loop: true),
            sfxLightning = Sounds.Thunder,
            // The suns fly up to the sun on the HUD's count.
            sunTF = Point(-0.45f, 3.97f),
            sunCount = HudCount("suns", Picture("sun"), Level111.CountText(0)),
        });
        // The can hangs by its top handle on a crook stood on the lawn, and goes back onto it when let go: the crook's tip
        // is drawn over the handle, so the can reads as hung on it rather than floating before it.
        Sprite("can-hook", at: (1.99f, 1.9f), order: 34);
        var can = Can(at: (1.54f, 2.4f));
        // The spout hangs 0.9 left of the can's centre, so a can moved to x 0.9 pours at x 0, over
        // the middle flower.
        ShowMove(can, Point(0.9f, 2.4f));
        // Where the water falls, from the spout down onto the sprout, until the can is first taken up.
        DashedArrow((0.5f, 2.1f), (0.05f, -0.55f), through: (0.1f, 1.0f))
            .Add(new GoneOnce { over = () => can.Get<Level111Watering>().water.Active });
    }

    private Level111SunFlower Flower(Vec2 at, int index, Level111Sun sun, Material leaves)
    {
        // Flowers 0, 2 and 4 stand 2.7 tall and the others 2.1. The stem is scaled by height /
        // 2.7, about 0.78 for a short one, so that it still ends at the head.
        var height = index % 2 == 0 ? 2.7f : 2.1f;
        var rig = new Rig(Sheet).Bone("root").Part("stem", "root", scale: (1, height / 2.7f)).Part("head", "root", at: (0, height)).Clips(
            new Clip(loop, 2.6f + index * 0.2f).Looping().Turn("root", -2, 2, -2),
            new Clip(grow, 14).Scale("root", 0, 0.25f, 0.9f, 1).At(0, 2, 12, 14).Ease(Ease.Linear)
                .Show("head", "sprout", "bud", "bud-open", "head").At(0, 5, 10, 12.5f),
            new Clip(full, 1.6f).Looping().Scale("head", 1, 1.1f, 1).Turn("head", -6, 6, -6));
        // The box sits on the spot, not on the puppet, so it keeps its size while the grow clip
        // scales the plant up from nothing. At 0.6 wide it stays clear of neighbours 1.08 away.
        var spot = Group("spot", at.WithZ(2)).Add(new BoxShape { Size = (0.6f, 2), Offset = (0, 0.7f), IsTrigger = true }).Marked(layer: Plants);
        var plant = Puppet(rig, order: 1 + index % 2, parent: spot);
        plant.Material = leaves;
        // The head's point hangs from the spot at full height, so it is there before the plant has
        // grown. Index 2, the middle of five, is the sample.
        return spot.Add(new Level111SunFlower
        {
            plant = plant,
            sunPrefab = sun,
            flowerPos = Point(0, height, spot),
            seedSign = Sprite("seed-sign", at: (0, 0.35f), order: 31, parent: spot).Hidden(),
            IsSample = index == 2,
        });
    }

    /// <summary>
    /// The phase lengthens the clip instead of delaying it: loops of 4 and 4.6 seconds drift in and
    /// out of step.
    /// </summary>
    private void Butterfly(string wing, Vec2 at, float phase)
    {
        const int Beats = 8;
        // Eight beats need 17 keys, 1 on even and 0.3 on odd ones, so the wings start and end open
        // and the loop joins without a jump.
        var beat = Enumerable.Range(0, Beats * 2 + 1).Select(i => i % 2 == 0 ? 1 : 0.3f).ToArray();
        var rig = new Rig(Sheet).Bone("root").Bone("left", "root", picture: wing).Bone("right", "root", picture: wing, scale: (-1, 1))
            .Part("body", "root", order: 1).Clips(new Clip("flutter", 4 + phase).Looping()
                .ScaleX("left", beat).ScaleX("right", beat)
                .Move("root", (0, 0), (0.25f, 0.18f), (0.5f, 0.02f), (0.22f, -0.14f), (0, 0)).Turn("root", -8, 6, -8));
        Puppet(rig, at, clip: "flutter", order: DecorOrder + 1).Node.LocalScale = Vec3.All(0.8f);
    }

    private Level111Sun Sun()
    {
        var sun = SpriteTemplate("sun", order: 32).With(new CircleShape { Radius = 0.6f, IsTrigger = true });
        Sprite("aura", order: 31, parent: sun).Add(new AutoRotation { rotateZ = true, speed = -90 });
        // The body is added while the initializer is evaluated, so it is already on the node when
        // Level111Sun joins it.
        return sun.Add(new Level111Sun { rb = sun.Add(new Body2D()), sfxSun = Sounds.Ting });
    }

    private Level111SeedPackets SeedPacket()
    {
        var drag = Tool("packet", x: -1.3f);
        var seed = SpriteTemplate("seed", order: 10).Add(new Level111Seed());
        return drag.Add(new Level111SeedPackets { draggable = drag, seedPrefabs = seed, sfx = Sounds.Sprinkle });
    }

    private Level111Fertilizer Sack()
    {
        var drag = Tool("sack", x: 1.3f);
        // Order 32 puts the rays just behind the sack, which Tool draws at 33.
        var glow = Sprite("effects/rays", scale: 0.6f, order: 32, parent: drag, tint: "#FFE680").With(new AutoRotation { rotateZ = true, speed = 60 });
        var sack = drag.Add(new Level111Fertilizer { draggable = drag, blinker = glow.Hidden() });
        // Taking up the sack turns its highlight off.
        drag.startDragEvents.Add(sack.TurnOffHightLight);
        return sack;
    }

    private Level127DraggableObject Tool(string picture, float x)
    {
        var tool = Sprite(picture, at: (x, ToolsY, -1), order: 33).With(new BoxShape { IsTrigger = true }).Marked(layer: Tools);
        var size = Picture(picture).Size;
        // The shadow lies 0.06 above the picture's bottom edge: for a picture 2 high, at -0.94.
        Shadow(at: (0, 0.06f - size.Y / 2), width: size.X * 1.1f, parent: tool);
        return tool.Add(new Level127DraggableObject { deltaZ = 50, rewindDuration = 0.4f, sfxPick = Sounds.Pick });
    }

    private Node Can(Vec2 at)
    {
        // The box belongs to the group, so the picture's tilt and scale leave it upright and full
        // size.
        var can = Group("can", at.WithZ(-1)).Add(new BoxShape { Size = (2, 1.4f), IsTrigger = true });
        Sprite("tools/watering-can", scale: 0.85f, angle: 25, order: 33, parent: can);
        var (shower, splashes) = (ParticlePresets.Spray(direction: 265), ParticlePresets.Spray(direction: 90));
        (shower.PlayOnEnable, shower.Lifetime, shower.Direction) = (false, 0.7f, (248, 288));
        (splashes.PlayOnEnable, splashes.Lifetime, splashes.Speed, splashes.Area) = (false, 0.2f, 1.5f, (1.8f, 0));
        // The offsets are the can's own: with the can at height 2.4 the splashes play at -1.6,
        // just above the soil. The water zone reaches from 0.5 to 4.5 below the can and starts
        // hidden; the arrow in Build goes by whether it is active.
        return can.Add(new Level111Watering
        {
            effect1 = Effect(shower, at: (-0.9f, -0.1f), parent: can),
            effect2 = Effect(splashes, at: (-0.9f, -4), parent: can),
            water = Zone(at: (-0.9f, -2.5f, 4), size: (1.7f, 4), can).With(new Level111WaterCollider()).Hidden(),
            waterSound = Speaker(Sounds.Shower, loop: true),
            sfxPick = Sounds.Pick,
            startPos = at,
        });
    }

    private static ParticleEmitter Rain()
    {
        // At speed 9 for one second, drops from 5.2 fall past the soil before they vanish. The
        // emitter does not start by itself.
        var rain = ParticlePresets.Spray(direction: 262);
        (rain.PlayOnEnable, rain.Area, rain.Direction, rain.Speed, rain.Lifetime, rain.Rate) = (false, (7, 0), 262, 9, 1, 90);
        return rain;
    }
}
