/*
 * Builds a night scene that is won by dragging the candle to the big pumpkin. Each prop is
 * registered with the change it undergoes when the light comes on, and the collected Items go to
 * Level1NNN. Dropping the candle within reach of the snap point calls Refresh there, which runs
 * the lighting sequence and ends the game.
 */
using Dellamy.Game.Level1NNN;
using Fennick;

namespace Quorrel.Levels.TouchGames;

[Level(1506, "Pumpkin lantern", On = Shelf.Event, List = EventIds.Halloween)]
public sealed class PumpkinLanternScene : SwitchOnScene
{
    /// <summary>
    /// Shared by the glow, the shadow, the big pumpkin and the snap point, so moving it keeps them
    /// together.
    /// </summary>
    private static readonly Vec2 Pumpkin = (0.85f, -1.85f);

    protected override Color Gloom => "#77709F";

    protected override void Build()
    {
        Stage("stars").Background = "#24214A";
        Decor("moon", at: (1.65f, 2.75f));
        Dimmed(Decor("porch"));
        Becomes(Decor("window", at: (-1.8f, 0.65f)), "window-lit");
        Becomes(Decor("window", at: (-0.55f, 1.85f)), "window-lit");
        Animate(Vanishes(Decor("bats", at: (1.5f, 2.1f))), new Clip("flit", 1.4f).MoveY("", 0, 0.12f, 0));
        Animate(Appears(Decor("ghost", at: (1.4f, 1), scale: 1.2f, angle: -8)), new Clip("float", 2).MoveY("", 0, 0.3f, 0));
        Onlooker(at: (-1.75f, -2.5f), scale: 0.85f, order: 0);

        var glow = Appears(Decor("effects/glow", Pumpkin, scale: 4.2f, tint: "#FFD970"));
        Animate(glow, new Clip("flicker", 0.9f).Scale("", 1, 1.08f, 0.98f, 1.05f, 1));
        Shadow(Pumpkin - (0, 1.25f), width: 3.2f);
        Becomes(Sprite("pumpkin", Pumpkin, scale: 1.05f, order: 1), "pumpkin-lit");
        Becomes(Sprite("pumpkin", at: (1.95f, -3.75f), scale: 0.42f, angle: -6), "pumpkin-lit");
        Becomes(Sprite("pumpkin", at: (0.65f, -4.05f), scale: 0.32f, angle: 8), "pumpkin-lit");

        var candle = Vanishes(Sprite("candle", at: (-1.3f, -3.75f))).With(new BoxShape());
        // Made before the candle's SnapObject, whose onSnap needs its Refresh.
        var level = Group("Stage").Add(new Level1NNN
        {
            colorCamera = "#6A4C9C",
            level1ItemBases = Items,
            sfxs = [Sounds.Ignite, Sounds.Giggle, Music.Named("BGM2")],
        });
        var inside = Group("inside", Pumpkin).Add<SnapPoint>();
        // The candle starts about 2.87 units from the snap point, beyond the snapDistance of 2, so
        // it has to be dragged; a much larger distance would cover its starting place.
        candle.Add(new SnapObject
        {
            snapToPosition = [inside],
            snapDistance = 2,
            moveBack = true,
            scaleOnDrag = 1.1f,
            onDragOrderLayer = 2,
            // Stays in sight as it goes in, and fades into the pumpkin as the lantern lights, rather than vanishing whole.
            onSnapOrderLayer = 2,
            onDragAudio = Sounds.Pick,
            onSnap = { level.Refresh },
        });
        ShowMove(candle, inside);
    }
}
