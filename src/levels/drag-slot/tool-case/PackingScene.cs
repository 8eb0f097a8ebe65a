namespace Quorrel.Levels.DragSlot;

/// <summary>A case of recesses, and the things that belong in them lying about askew.</summary>
public abstract class PackingScene : SlotScene
{
    protected const int CaseOrder = -60;
    protected const string Doze = "doze", Meow = "meow";

    protected Material Shine { get; } = ShineSweep.NewMaterial();

    /// <summary>The colour of the recess for the thing named <paramref name="name"/>.</summary>
    protected abstract Color RecessOf(string name);

    /// <summary>
    /// A thing lying <paramref name="at"/> a place of the scene, and its hole at a <paramref name="place"/> of the case. A long
    /// thing lies less askew (<paramref name="tilt"/>), so that its ends do not swing over its neighbours.
    /// </summary>
    protected (Draggable Thing, Slot Hole) Packable(string name, Vec2 at, Vec2 place, Node box, Action pick, Action drop, (float Least, float Most)? tilt = null)
    {
        var sprite = Sprite(name, at, order: 5);
        sprite.Material = Shine;
        // A box, since thin and hollow things are hard to catch by their outlines.
        var (least, most) = tilt ?? (8, 24);
        var thing = Grabbable(sprite.With(new BoxShape())).Tilted(least, most);
        thing.OnBeginDrag.Add(pick);
        thing.OnBeginDrop.Add(drop);

        var hole = Hole(thing, place, reach: 0.7f, box);
        var ghost = hole.Node.FindBelow<SpriteRenderer>()!.Material;
        ghost.Set("_FillColor", RecessOf(name));
        (ghost["_FillBlend"], ghost.Alpha) = (0.94f, 1);

        var glints = Effect(ParticlePresets.Sparkle(radius: 0.5f), parent: hole).Marked(layer: Layers.NameOf(FlourishLayer));
        thing.OnBeginDrop.Add(() =>
        {
            if (thing.CurrentSlot != hole)
                return;
            glints.Play();
            AudioManager.PlaySfxRandomPitch(Sounds.Snap);
        });
        return (thing, hole);
    }

    /// <summary>Wakes the cat to meow when it is picked up and whenever <paramref name="onMeow"/> is raised.</summary>
    protected static void Wake(Draggable cat, Callbacks onMeow, Action meow)
    {
        var moods = cat.Node.FindBelow<ClipPlayer>()!;
        cat.OnBeginDrag.Add(meow);
        onMeow.Add(() => moods.Play(Meow).OnComplete(() => moods.Play(Doze)));
    }

    /// <summary>A cat that dozes where it lies, and wakes to meow when the rules say so; it can be dragged, but fills no place.</summary>
    protected Draggable Cat(Vec2 at)
    {
        // The clips move a child, and leave the cat's own scale to the drag.
        var cat = Group("cat", at).Add(new CircleShape { Radius = 1, IsTrigger = true });
        var fur = Sprite("cat", order: 20, parent: cat).With(new ClipPlayer
        {
            Sheet = Sheet,
            PlayOnEnable = true,
            Clips =
            [
                new Clip(Doze, 3).Looping().Show("", "cat").Squash("", 1, 1.04f, 1),
                new Clip(Meow, 1).Show("", "cat-awake").Squash("", 1, 1.12f, 0.95f, 1, 1),
            ],
        });

        // With targets but none listed, it falls into no slot.
        return cat.Add(new Draggable
        {
            _spriteRenderer = fur,
            _canIncreaseSortingOrderForever = true,
            CanDropFree = true,
            HasAnyTargetSlot = true,
        });
    }
}
