using System.Globalization;

namespace Quorrel.Levels.Salon;

[Level(3003, "Rainy window")]
public sealed class RainyWindowScene : LevelScene
{
    /// <summary>The slot each doll starts in, from the left; in order either way they would already have won.</summary>
    private static readonly int[] StartSlots = [3, 1, 5, 2, 4];

    private const int HeldDollOrder = 20;

    protected override void Build()
    {
        Room(Rooms.BedroomNight);
        var window = Anchor("window");
        var sky = Decor("sky", window, tint: "#97A3B0");
        var rain = Effect(new ParticleEmitter
        {
            Sprites = [Picture("effects/drop")],
            StartColor = "#F2FBFF",
            SortingOrder = DecorOrder + 1,
            Loop = true,
            PlayOnEnable = true,
            StartsWarm = true,
            Rate = 40,
            Area = (4.2f, 0),
            Direction = (266, 270),
            Speed = (5, 6),
            Lifetime = 0.5f,
            Size = (0.16f, 0.26f),
            FacesTravel = true,
        }, at: window + (0, 1.5f), order: DecorOrder + 1);
        Sprite("window", window, order: DecorOrder + 2);
        Sprite("line", Anchor("line"), order: DecorOrder + 3);
        // Low on the rug, so the hand on the first doll leaves the orange on its head in sight.
        Onlooker(at: Anchor("onlooker"), scale: 0.85f);
        // Boots ready for going out once the rain stops, in the floor's bottom left corner where the rug curves away.
        Decor("boots", (-2.08f, -4.38f), scale: 0.72f);

        var sunny = Effect(ParticlePresets.Sparkle(radius: 0.9f), at: Anchor("sun"));
        Sprite("sun", parent: sunny.Node, order: DecorOrder + 1);

        var dolls = new Doll[StartSlots.Length];
        var looks = new (SpriteRenderer Picture, TextRenderer Number)[dolls.Length];
        for (var i = 0; i < dolls.Length; i++)
        {
            var picture = Touchable($"doll-{i + 1}", Anchor($"slot-{StartSlots[i]}"), order: 5 + i);
            var number = Group("number", (0, -0.39f), picture.Node).Add(new TextRenderer
            {
                Text = (i + 1).ToString(CultureInfo.InvariantCulture),
                Style = TextStyle.Default with { Size = 50 },
                SortingOrder = 5 + i,
            });
            looks[i] = (picture, number);
            dolls[i] = picture.Add(new Doll { dollNumber = (DollNumber)(StartSlots[i] - 1) });
            var controller = picture.Add(new DollController());
            // The doll taken up hangs in front of the rest, so it never slips out of sight behind one it passes.
            var taken = i;
            controller.OnPlayPickSfx.Add(() =>
            {
                foreach (var (look, at) in looks.Select((look, at) => (look, at)))
                    look.Picture.SortingOrder = look.Number.SortingOrder = at == taken ? HeldDollOrder : 5 + at;
            });
        }

        var level = Root.Add(new Level14
        {
            dolls = dolls,
            pickSfx = Sounds.Pick,
            dropSfx = Sounds.PutSoft,
            rainSfx = Sounds.Rain,
            birdSfx = Sounds.Tweet,
            rainParticle = rain,
            sky = sky,
            sunnyColor = Color.White,
            audioSource = Speaker(),
            sunnyParticle = sunny,
        });
        foreach (var doll in dolls)
        {
            var controller = doll.Node.Get<DollController>();
            controller.OnDrag.Add(() => level.SwapDolls(doll));
            controller.OnDrag.Add(controller.Rotate);
            controller.OnEndDrag.Add(() => level.EndSwap(doll));
        }
        // Doll one is carried to the first place on the line, to say that the dolls are put in the order of their numbers.
        // The finger takes it by its hem, so its face and number show above the hand.
        var hem = new Vec2(0.2f, -0.7f);
        ShowMove(Point(hem.X, hem.Y, dolls[0].Node), Group("first place", Anchor("slot-1") + hem));
    }
}
