namespace Quorrel.Levels.MiniGames;

[Level(2753, "Pop the bubbles")]
public sealed class BubbleSheetScene : LevelScene
{
    private const int Columns = 5, Rows = 5;
    /// <summary>The sheet and its bubbles are drawn a little under their pictures' size, so the sheet lies whole inside the screen's sides.</summary>
    private const float Size = 0.88f, Spacing = 0.94f * Size, Stagger = Spacing / 6;

    protected override void Build()
    {
        // The workshop stands in the world, so that each pop jolts it with everything else and it stays kept as pixels.
        Room(Rooms.Workshop, staysAtY: 0);
        Decor("parcel", at: Anchor("parcel"), scale: 0.8f, angle: -4);
        Onlooker(at: Anchor("onlooker"), scale: 0.4f);

        var wrap = Anchor("wrap");
        Decor("wrap", at: wrap, scale: Size);
        // Rows stand staggered, as the bubbles of a real sheet do.
        BubbleObj[] bubbles = [.. Places.Grid(Columns, Rows, wrap, (Spacing, Spacing))
            .Select((at, i) => Bubble(at + ((i / Columns % 2 == 0 ? -1 : 1) * Stagger, 0)))];

        Root.Add(new LvPressBubble { bubbles = bubbles, pressSfx = Sounds.Pop });
        ShowMove(bubbles[0].Node, bubbles[Columns - 1].Node);
    }

    private BubbleObj Bubble(Vec2 at)
    {
        var bubble = Group("bubble", at).Add(new CircleShape { Radius = 0.42f * Size }).Node;
        var whole = Sprite("bubble", scale: Size, order: 10, parent: bubble).Node;
        var popped = Sprite("popped", scale: Size, order: 9, parent: bubble).Hidden().Node;
        // The air that comes out shows as a small puff, once, when the popped film appears.
        var puff = ParticlePresets.Puff(Color.White);
        (puff.PlayOnEnable, puff.Size, puff.Speed) = (true, (0.16f, 0.3f), (0.6f, 1.4f));
        Effect(puff, parent: popped);
        return bubble.Add(new BubbleObj { initSprite = whole, wrongSprite = popped });
    }
}
