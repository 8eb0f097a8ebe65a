namespace Quorrel.Levels.DragSlot;

[Level(1765, "Seesaw")]
public sealed class SeesawScene : SlotScene
{
    private const float Ground = -3.95f, PlankTop = 0.22f, ItemScale = 0.5f;
    private const int RightWeight = 8, TagOrder = 200;

    private static readonly (string Name, float X, int Weight)[] Things =
    [
        ("food/cherries", -2.2f, 1), ("food/banana", -1.18f, 2), ("food/pineapple", -0.12f, 3), ("food/pumpkin", 0.92f, 4),
        ("food/watermelon", 2.06f, 5),
    ];

    protected override void Build()
    {
        // The seesaw stands high enough on the lawn that the things below it, and a hand taking one, show whole.
        Stage("park");
        Decor("bush", at: (-1.85f, -2.05f), scale: 0.78f);
        Decor("bush", at: (1.98f, -2.15f), scale: 0.64f).FlipX = true;
        // The dial stands on a wooden post that rises from the stand, behind the plank, so it reads as the seesaw's own.
        Sprite("signs/stake", at: (0, 0.8f), order: DecorOrder - 1).Sliced((0.6f, 3.3f));
        Decor("dial", at: (0, 2.45f));
        var needle = Group("needle", (0, 2.44f));
        Sprite("needle", order: 1, parent: needle);

        Shadow((0, -2.2f), width: 1.8f);
        Sprite("fulcrum", at: (0, -1.55f), order: 2);
        var plank = Sprite("plank", at: (0, -0.7f), order: 3).Node;
        var rider = Onlooker(at: (1.75f, PlankTop), scale: 0.6f, order: 4, parent: plank);
        var rack = Rack(at: (-1.5f, 0.9f), size: (2.6f, 1.8f), points: Places.Row(3, (0, PlankTop - 0.9f), 0.78f), parent: plank);

        var level = Root.Add(new Level95
        {
            _objectDragController = Controller,
            _woodPlank = plank.Add(new WoodPlank { _totalRightWeight = RightWeight, _leftSlot = rack, _indicatorTransform = needle }),
            _leftHitVFX = Effect(ParticlePresets.Puff(), at: (-2.3f, PlankTop), parent: plank),
            _rightHitVFX = Effect(ParticlePresets.Puff(), at: (2.3f, PlankTop), parent: plank),
            _leftDangerTransform = Danger(-2.25f),
            _rightDangerTransform = Danger(2.25f),
            _beginDragAudioClip = Sounds.Pick,
            _dropAudioClip = Sounds.PutWood,
            _winAudioClip = Sounds.Chime,
            _cheerAudioClip = Sounds.Yay,
        });
        rider.Add(new WoodPlankCharacter
        {
            _woodPlank = level._woodPlank,
            _sweatVFX = Effect(Sweat(), at: (1.35f, 1.55f), parent: plank),
            _sparklesVFX = Effect(Glints(), at: (1.75f, 1.1f), parent: plank),
        });
        Side(plank, -1.5f).OnClick.Add(level.LeftInteractableArea_OnClick);
        Side(plank, 1.5f).OnClick.Add(level.RightInteractableArea_OnClick);

        foreach (var (name, x, weight) in Things)
        {
            var thing = Weighed(name, (x, Ground), weight, level);
            rack.Takes(thing);
            // The hand takes the pumpkin low on its side, so that it shows above the finger and the cuff above the screen's foot.
            if (weight == 4)
                ShowMove(thing.Node.AddChild("grip", (0, -0.12f)), rack.Node);
        }
    }

    /// <summary>A thing with its weight on a tag, standing on its own spot of the lawn, where it goes back to.</summary>
    private Draggable Weighed(string name, Vec2 bottom, int weight, Level95 level)
    {
        var size = Picture(name).Size * ItemScale;
        var node = Group(name, bottom);
        var sprite = Sprite(name, at: (0, size.Y / 2), scale: ItemScale, order: 5, parent: node);
        node.Add(new BoxShape { Size = size, Offset = (0, size.Y / 2), IsTrigger = true });
        var thing = node.Add(new Draggable { _spriteRenderer = sprite, _canIncreaseSortingOrderForever = true })
            .Marked(layer: "Draggable");
        node.Add(new Weight { _value = weight });
        thing.OnBeginDrag.Add(level.PlayBeginDragSound);
        thing.OnBeginDrop.Add(level.PlayDropSound);

        // The tag hangs at the thing's right shoulder, but atop the rightmost thing, so it stays clear of the screen's edge.
        var side = bottom.X > 2 ? 0 : 1;
        var tag = Sprite("tag", at: (side * (size.X / 2 - 0.1f), size.Y - 0.1f), scale: 0.75f, order: TagOrder, parent: node);
        Group("weight", parent: tag.Node).Add(new TextRenderer
        {
            Text = $"{weight}",
            FontSize = 58,
            Box = (0.5f, 0.5f),
            Color = "#5B3A29",
            SortingOrder = TagOrder + 1,
        });
        // Seated, the thing's node stands at the spot's middle and its picture a half height above that, so its faint
        // print goes there too: hidden under it at home, and showing where it goes back to once it is lifted.
        var home = bottom + (0, size.Y / 2);
        Ghost(name, at: home + (0, size.Y / 2), scale: ItemScale);
        return Seat(thing, Spot(home, size + (0.3f, 0.3f)).Takes(thing));
    }

    private Node Danger(float x) => Blinker("danger", at: (x, -2.05f), scale: 0.8f, order: 6).Hidden().Node;

    private InteractableArea Side(Node plank, float x) =>
        Zone(at: (x, 0.6f, 1), size: (2.4f, 1.1f), parent: plank).Add(new InteractableArea());

    private static ParticleEmitter Sweat() => new()
    {
        Sprites = [Art.Get("effects/drop")],
        StartColor = "#8EC9EA",
        Loop = true,
        PlayOnEnable = true,
        Rate = 2.5f,
        Direction = (100, 160),
        Speed = (0.8f, 1.4f),
        Gravity = (0, -5),
        Lifetime = (0.5f, 0.7f),
        Size = (0.15f, 0.24f),
    };

    private static ParticleEmitter Glints()
    {
        var glints = ParticlePresets.Sparkle(radius: 1.1f);
        (glints.Loop, glints.PlayOnEnable, glints.Rate) = (true, true, 10);
        return glints;
    }
}
