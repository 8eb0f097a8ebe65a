namespace Quorrel.Levels.DragSlot;

[Level(1764, "New bandage")]
public sealed class BandageScene : SlotScene
{
    private const float Curl = 0.25f, WaitBelow = -0.7f;
    private const int BandageOrder = 30;

    private static readonly Vec2 SorePlace = (0.45f, 0.95f), Delivery = (0.35f, -6);

    protected override void Build()
    {
        // A little further back than usual, so that the capybara, its cushion and its outstretched leg all lie inside the
        // rug's stitched border.
        Stage("floor", cameraSize: 5.9f);
        Decor("cushion", at: (-0.05f, 0.65f), scale: 0.86f);
        var leg = Sprite("leg", at: (-0.3f, 1.25f), order: 0);
        Sprite("scrape", at: (SorePlace.X + 0.3f, SorePlace.Y - 1.25f), order: 1, parent: leg.Node);
        // The fresh bandage's place, dashed in cream so that it shows on the brown leg once the old one is off.
        PlacePicture("bandage-place", at: SorePlace, order: 2);
        Decor("kit", at: (-1.5f, -3.35f));
        Decor("cotton", at: (1.8f, -3.72f), scale: 1.2f, angle: -8);
        // The cream lies on the rug below the bed, ready to hand.
        Decor("tube", at: (1.55f, -0.85f), angle: 3);
        // Sat at the leg's hip and over its end, so that the leg plainly is the capybara's own; the outstretched leg
        // stands in for its right foot.
        var capybara = Onlooker(at: (-1.27f, 0.35f), scale: 1.25f, order: 3);
        capybara.Bone("foot-right").Node.Active = false;

        // A little larger than the fresh one, grubby and frayed, so that it reads at once as the one to come off.
        var old = Sprite("bandage-old", at: SorePlace, scale: 1.2f, order: BandageOrder);
        // It comes off once its curled end is brought most of the way over to its far end, as the picture asks: the
        // fold then lies a little short of the middle. Further along, a pull would have to run off the screen.
        var oldPeel = old.Peels(new ModifiedMeshFoldDraggable(), toward: 0, curl: Curl, offAt: 0.45f);
        // Takes the curled end by its lower corner, so the hand stays clear of the little picture in the middle, and
        // brings it over to where the strip ends.
        ShowMove(old.Node.AddChild("grip", (-0.86f, -0.3f)), old.Node.AddChild("far end", (0.94f, -0.3f)));

        var delivery = Group("delivery", Delivery);
        // The paw, the holder and the bandage wait a little below the group, out of the wider view, and rise from there.
        var paw = Group("paw", at: (0, WaitBelow), parent: delivery);
        Sprite("hands/cat-paw", at: (0, -0.4f), scale: 0.75f, order: BandageOrder - 3, parent: paw);
        var holder = Sprite("holder", at: (0, WaitBelow), order: BandageOrder - 1, parent: delivery);
        holder.Add(new BoxShape { Size = (2.3f, 0.9f) });
        var body = holder.Add(new Body2D());

        var fresh = Sprite("bandage-new", at: (0, WaitBelow), order: BandageOrder, parent: delivery);
        fresh.Add(new BoxShape { Size = (2, 0.8f), IsTrigger = true });
        var dragging = fresh.Add(new Utilities.DraggableObject());
        var freshPeel = fresh.Peels(new ModifiedMeshFoldDraggable(), toward: 0, curl: Curl, offAt: null);
        freshPeel.LimitPointTransform = fresh.Node.AddChild("limit", (0.1f, 0));
        freshPeel.TargetPointTransform = fresh.Node.AddChild("smooth", (-0.8f, 0));
        freshPeel.MinDistanceToTarget = 0.15f;

        var done = Sprite("bandage-done", at: SorePlace, order: BandageOrder);
        Zone(at: (0, -9.5f), size: (20, 2)).Add(new DeadZone());

        var level = Root.Add(new Level70
        {
            _oldBandageTransform = old.Node,
            _oldBandageMeshFoldDraggable = oldPeel,
            _newBandageTransform = fresh.Node,
            _newBandageDraggableObject = dragging,
            _newBandageMeshFoldDraggable = freshPeel,
            _newBandageTargetPointTransform = Point(SorePlace.X, SorePlace.Y),
            _completedNewBandageTransform = done.Node,
            _bandageHolderRigidbody2D = body,
            _legTransform = leg.Node,
            _sparklesVFX = Effect(ParticlePresets.Sparkle(radius: 1), at: SorePlace),
            _catHandTransform = paw,
            // Off its holder it shows folded over on itself, some 0.6 to one side of its middle: laid by what shows of it
            // on the dashed place, give or take a slip, it is taken.
            _minDistance = 0.9f,
            _detachedAudioClip = Sounds.Peel,
            _pickAudioClip = Sounds.Pick,
            _dropAudioClip = Sounds.Sticker,
            _hurtAudioClip = Sounds.Ouch,
            _meowAudioClip = Sounds.Meow,
            _sparklesAudioClip = Sounds.Sparkle,
            _reliefAudioClip = Sounds.CapyHappy,
        });
        freshPeel.OnReachLimitOnce.Add(level.RemoveBandageFromHolder);
        freshPeel.OnReachTarget.Add(level.SmoothNewBandage);
    }
}
