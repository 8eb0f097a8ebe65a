namespace Quorrel.Levels.DragSlot;

[Level(1709, "Soda can")]
public sealed class SodaCanScene : SlotScene
{
    private static readonly Vec2 CanAt = (0.55f, -1.75f), DrinkAt = (0.5f, 1f);

    protected override void Build()
    {
        Stage("kiosk");
        var capybara = Capybara.Create(Root, at: (-0.35f, -0.55f), scale: 1.5f, order: -150);
        Decor("table", (0, -3.45f));
        Decor("coaster", CanAt + (0, -2.87f), scale: 0.88f);
        Decor("mat", (-1.8f, -3.95f), scale: 0.85f);
        Shadow((-1.85f, -4.05f), width: 1.6f);
        Decor("food/orange", at: (-2.1f, -3.75f), scale: 0.8f, angle: -10);
        Decor("food/orange", at: (-1.5f, -3.85f), scale: 0.75f, angle: 14);
        Decor("food/orange-slice", at: (-1.6f, -2.8f), scale: 0.7f, angle: 20);
        Shadow((-2.25f, -2.42f), width: 0.9f);
        Decor("straws", at: (-2.25f, -1.55f), scale: 0.9f);
        Decor("shells", at: (2.1f, -4.3f), scale: 0.6f);

        var can = Sprite("can", CanAt, order: 10);
        var hole = Sprite("hole", (0, 0.03f), order: 11, parent: can.Node).Hidden();
        var tab = Group("tab", (0, -0.02f, -0.1f), can.Node);
        var picture = Sprite("tab", order: 12, parent: tab);
        var glow = Sprite("tab-glow", order: 13, parent: tab);
        var ring = new SodaCanTab
        {
            _collider2D = tab.Add(new BoxShape { Size = (1.5f, 1.1f) }),
            _rendererTransform = picture.Node,
            _outlineSpriteRenderer = glow,
        };
        tab.Add(ring);
        ring.OnStateChanged.Add(() => hole.Node.Active = ring.CurrentState == SodaCanTab.State.LastState);
        ShowMove(tab, Point(CanAt.X, CanAt.Y + 0.9f));

        // A fox friend behind the counter reaches out and holds the can, tipped to the capybara's mouth. The fox and its
        // arm are drawn over the can, which tipped to the mouth would otherwise hide them, and the paw waits on the
        // counter beside the can at the end of a long arm, clear of the can's rim.
        Sprite("friend", (1.95f, -0.38f), scale: 0.5f, order: 16);
        var paw = Sprite("paw", (1.8f, -0.96f), scale: 0.9f, order: 30).Node;
        var arm = Root.Add(new LineRenderer { Width = 0.5f, Color = "#FF8C3B", OutlineWidth = 0.045f, SortingOrder = 17 });
        var sleeve = Root.Add(new LineRenderer { Width = 0.66f, Color = "#8EC9EA", OutlineWidth = 0.045f, SortingOrder = 18 });
        Root.Add(new Reach { arm = arm, sleeve = sleeve, paw = paw, can = can.Node, from = (1.6f, -0.75f), rest = CanAt, tipped = DrinkAt });

        var fizz = ParticlePresets.Bubbles(0.5f);
        Root.Add(new Level135
        {
            _faceSkeletonAnimation = capybara,
            _sodaCanTab = ring,
            _sodaCanTransform = can.Node,
            _handTransform = paw,
            _grabPoint = Point(CanAt.X + 0.05f, CanAt.Y + 0.05f),
            _drinkPoint = Point(DrinkAt.X, DrinkAt.Y),
            _bubblesVFX = Effect(fizz, (0, 0.1f), can.Node).Node,
            _pullAudioClip = Sounds.Unstick,
            _openCanTabAudioClip = Sounds.Named("can-snap"),
            _drinkingAudioClip = Sounds.Named("gulps"),
            _burpAudioClip = Sounds.Named("burp"),
            _eatAnimName = CapybaraClips.Meal,
            _burpAnimName = CapybaraClips.Startle,
            _happyAnimName = CapybaraClips.Happy,
        });
    }
}

/// <summary>Keeps the arm on the paw, and tips the can toward the mouth the higher it is lifted.</summary>
internal sealed class Reach : Component
{
    private const float Tip = 62;

    public required LineRenderer arm, sleeve;
    public required Node paw, can;
    public required Vec2 from, rest, tipped;

    protected override void OnLateFrame()
    {
        var hand = paw.Position with { Z = 0 };
        // The elbow bends down and out, away from the capybara, whichever way the paw reaches.
        var reach = new Vec2(hand.X - from.X, hand.Y - from.Y);
        var elbow = (Vec3)(from + reach * 0.5f + new Vec2(-reach.Y, reach.X).Normalized * 0.35f);
        arm.SetPoints((Vec3)from, elbow, hand);
        // The sleeve stops short of the paw and leaves a furry wrist.
        var wrist = hand + (elbow - hand).Normalized * MathF.Min(0.85f, (elbow - hand).Length * 0.6f);
        sleeve.SetPoints((Vec3)from, elbow, wrist);
        var lifted = Math.Clamp((can.Position.Y - rest.Y) / (tipped.Y - rest.Y), 0, 1);
        can.LocalAngle = Tip * lifted;
    }
}
