/*
 * Builds the parts that the spaghetti scenes have in common. A scene's Build calls Boil among its
 * other step builders, then hands the finished steps to Cook, which adds the SoundControl and the
 * LevelControl to Root. Boil lays out one station, using Hob for the stove and PouringBowl for the
 * water, and connects them to PotStream, which runs the boiling in play. Clips find the nodes they
 * move by name, so a group and its clip must be renamed together.
 */
namespace Marrowin.Cooking.Spageti;

/// <summary>What the spaghetti kitchens share: their sounds, the stations that slide in and out, the hob and the boiling.</summary>
public abstract class SpaghettiKitchen : StepListScene
{
    /// <summary>The layout mark for one of the stations, which a setting may move clear of its own scenery.</summary>
    protected virtual string StationPlace(string mark) => mark;

    /// <summary>The level itself: its steps in order, its sounds, and one baked hint a card.</summary>
    protected void Cook(Sprite[] hints, params LevelStepBase[] steps)
    {
        Root.Add(new SoundControl { audioClips = Clips() });
        Root.Add(new LevelControl
        {
            levelSteps = steps,
            blackSquare = Cover(),
            endGameDelay = 1.5f,
            _hintGroups = [.. hints.Select(card => new LevelBase.HintGroup([card]))],
        });
    }

    private static Sound[] Clips() =>
    [
        Sounds.Pick, Sounds.Put, Sounds.Sizzle, Sounds.Pour, Sounds.Boil, Sounds.Switch, Sounds.Open, Sounds.Chop,
        Sounds.Slice, Sounds.Sprinkle, Sounds.Snip, Sounds.Ting, Sounds.Ding, Sounds.Stir,
    ];

    /// <summary>
    /// The Stove sits on the knob, not on the burner, so the knob's circle is its hit area and
    /// stove.Node is the knob. The flame and the lit knob start hidden and are handed to the Stove.
    /// </summary>
    protected Stove Hob(Vec2 at, Vec2 knobAt, Node parent)
    {
        var hob = Group("hob", at, parent);
        Sprite("hob", scale: 0.9f, order: StationOrder - 4, parent: hob);
        var fire = Off(Sprite("flame", scale: 0.9f, order: StationOrder - 3, parent: hob).Node);
        var knob = Group("knob", knobAt, parent);
        Sprite("knob", scale: 0.8f, order: StationOrder, parent: knob);
        var on = Off(Sprite("knob-on", scale: 0.8f, order: StationOrder + 1, parent: knob).Node);
        knob.Add(new CircleShape { Radius = 0.45f });
        return knob.Add(new Stove { fireGO = fire, buttonGO = on, fx = Sounds.Ignite });
    }

    protected LevelStep_1 Boil(Node parent, Sprite? hint)
    {
        var stations = Group("stations", parent: parent);
        // Step_1 stands for the boiling, not for its place in the level: the scallop scene boils
        // third, after a Step_2. Both slides and the LevelStep_1 below must carry the same value.
        Slides(stations, StepType.Step_1, ActionBase.State.MoveIn, ActionMove.Direction.Up, 0.3f);
        Slides(stations, StepType.Step_1, ActionBase.State.MoveOut, ActionMove.Direction.Left);
        var stove = Hob(Anchor("pot"), Anchor("pot-knob"), stations);

        var pot = Group("pot", Anchor("pot"), stations);
        // Drawing orders stack upward from the hob at StationOrder - 4: flame at -3, pot at -2,
        // water at -1.
        Sprite("pot-top", scale: 0.9f, order: StationOrder - 2, parent: pot);
        var water = Off(Group("water", parent: pot));
        // Starts small so that PotStream can show the water rising by scaling it to 1. The swirl
        // inside scales with it: 0.2 × 0.6 = 0.12 at first, 0.6 once the water is full, before
        // PotStream enlarges the swirl itself.
        water.LocalScale = Vec3.All(0.2f);
        Sprite("water", scale: 0.9f, order: StationOrder - 1, parent: water);
        var hot = Sprite("water-starch", scale: 0.9f, order: StationOrder - 1, parent: water);
        // Invisible until PotStream turns it yellow and fades it in to 0.5 as the noodles cook.
        hot.Alpha = 0;
        var swirl = Group("swirl", parent: water);
        Sprite("water-swirl", scale: 0.9f, order: StationOrder - 1, parent: swirl);
        swirl.LocalScale = Vec3.All(0.6f);
        var steam = Effect(ParticlePresets.Steam(1), at: (0, 0.4f), parent: pot);
        steam.Node.Active = false;
        pot.Add(new CircleShape { Radius = 1.05f });
        var potStream = pot.Add(new PotStream
        {
            water = water,
            waterStream = swirl,
            steamVFX = steam,
            sparkVFX = Burst(ParticlePresets.Sparkle(1), parent: pot),
            stove = stove,
            hotWater = hot,
        });

        var dish = Group("dish", Anchor("dish"), stations);
        Shadow((0, -0.85f), width: 1.9f, parent: dish);
        Sprite("tools/plate", scale: 0.9f, order: StationOrder, parent: dish);
        dish.Add(new CircleShape { Radius = 0.85f });
        dish.Add(new Dish());

        PouringBowl("water-bowl", "liquid-water", Anchor("water-bowl"), stations);

        var salt = Thing("salt", Anchor("salt").WithZ(0), (0.75f, 1), stations);
        var raw = Sprite("salt", scale: 0.9f, parent: salt).Node;
        // Hidden until Salt.OnDone switches the shaker's picture off and this group on.
        var grains = Off(Group("grains", parent: salt));
        foreach (var spot in new Vec2[] { (-0.25f, -0.2f), (0.2f, -0.3f), (0, -0.05f), (-0.1f, -0.4f), (0.3f, 0.05f) })
            Sprite("salt-grain", at: spot, scale: 0.8f, order: 1, parent: grains);
        var sprinkle = grains.Add(new Burst2D());
        sprinkle.Setup();
        Settles(salt.Add(new Salt { raw = raw, animaBase = sprinkle }));

        var bundle = Thing("noodles", Anchor("noodles").WithZ(0), (1.1f, 0.8f), stations);
        // The noodles carry three looks on one node: raw, soft and hanging. The last two start at
        // alpha 0, and the clips below turn the first two by their group names.
        var rawLook = Group("raw", parent: bundle);
        Sprite("spaghetti-raw", scale: 0.8f, angle: 20, parent: rawLook);
        var soft = Group("soft", parent: bundle);
        Sprite("spaghetti-swirl", scale: 0.85f, order: 1, parent: soft);
        var hanging = Group("hanging", parent: bundle);
        Sprite("spaghetti-nest", scale: 0.8f, order: 2, parent: hanging);
        // Scooped out of the pot steaming, the noodles are carried to the plate.
        var smoke = CarriedEffect(ParticlePresets.Steam(0.6f), at: (0, 0.3f), parent: bundle);
        smoke.Node.Active = false;
        var noodle = Settles(bundle.Add(new Noodle
        {
            noodleRaw = rawLook.Add(new ItemAlpha()),
            noodleStream = soft.Add(new ItemAlpha { alpha = 0 }),
            noodleScoop = hanging.Add(new ItemAlpha { alpha = 0 }),
            smoke = smoke.Node,
            anim = bundle.Add(new ClipPlayer
            {
                Clips = [new Clip("Noodle Fall", 0.4f).Turn("raw", 20, 70, 90), new Clip("Noodle Stream", 1).Turn("soft", 0, 40)],
            }),
        }));

        // It must be a trigger, because Scoop picks the noodles up in OnTriggerEntered. Its mark
        // goes through StationPlace, which the scallop scene uses to turn "scoop" into
        // "sea-scoop".
        var scoop = Thing("scoop", Anchor(StationPlace("scoop")).WithZ(0), (0.7f, 1.6f), stations, trigger: true);
        Sprite("scoop", scale: 0.85f, parent: scoop);
        Settles(scoop.Add(new Scoop { noodlePoint = Point(0, 0.45f, scoop) }));

        // The guide starts at the knob because PotStream punishes anything dropped in before the
        // fire is lit.
        Guide(parent, stove.Node);
        return parent.Add(new LevelStep_1 { stove = stove, Noodle = noodle, Hint = hint, stepType = StepType.Step_1 }).Hidden();
    }

    /// <summary>A bowl that tips its liquid out as it pours.</summary>
    protected Bowl PouringBowl(string name, string liquid, Vec2 at, Node parent)
    {
        // The same bowl serves water and oil, with liquid naming the picture inside. PotStream and
        // PotFrySeaFood both put it into Pouring when they take it.
        var node = Thing(name, at.WithZ(0), (1, 0.9f), parent, circle: true);
        var look = Group("look", parent: node);
        Sprite("bowl-empty", scale: 0.75f, parent: look);
        // Named for the pour clip, which fades it to 0 before the bowl has tipped back from 60
        // degrees, so it comes upright empty.
        Sprite(liquid, scale: 0.75f, order: 1, parent: look).Node.Name = "liquid";
        return Settles(node.Add(new Bowl
        {
            pouring = node.Add(new ClipPlayer { Clips = [new Clip("pour", 1.2f).Turn("look", 0, 60, 60, 0).Fade("liquid", 1, 0.6f, 0, 0)] }),
        }));
    }
}
