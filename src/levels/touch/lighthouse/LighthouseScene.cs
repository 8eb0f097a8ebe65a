using Dellamy.Game.Level1;

namespace Quorrel.Levels.TouchGames;

[Level(1507, "Lighthouse keeper")]
public sealed class LighthouseScene : SwitchOnScene
{
    private static readonly Vec2 Lamp = (-1, 2.2f);

    protected override Color Gloom => "#7480AC";

    protected override void Build()
    {
        Stage("stars").Background = "#232A4E";
        Dimmed(Decor("coast"));
        // The fog banks lie behind the boat, which sails whole on the water below them, dimmed until the light comes on.
        Animate(Vanishes(Decor("fog", at: (0, 1.3f))), new Clip("drift", 7).MoveX("", 0, 0.2f, 0));
        var boat = Dimmed(Decor("boat", at: (1.6f, -0.6f), scale: 0.95f));
        Animate(boat, new Clip("bob", 2.6f).Turn("", -6, 6, -6).MoveY("", 0, 0.08f, 0));
        Animate(Appears(Decor("beam", Lamp)), new Clip("sweep", 3).Turn("", -22, 4, -22));

        Becomes(Decor("lantern", Lamp + (0, 0.25f)), "lantern-lit");
        Dimmed(Decor("tower", at: (-1, 0.25f)));
        Appears(Decor("effects/glow", Lamp, scale: 1.7f, tint: "#FFF3C4"));
        foreach (var y in new[] { 0.55f, -1.15f })
            Becomes(Decor("pane", at: (-1, y)), "pane-lit");
        // Smaller, on the grass below the tower's foot rather than over its door.
        Onlooker(at: (-1.3f, -4.62f), scale: 0.7f);

        Dimmed(Decor("post", at: (1.3f, -3.75f)));
        var lever = Becomes(Sprite("lever", at: (1.3f, -2.85f), scale: 1.1f), "lever-on", fades: false).With(new BoxShape()).Pickable();
        Root.Add(new Level1NNNN
        {
            colorCamera = "#5568B5",
            level1ItemBases = Items,
            sfxs = [Sounds.Switch, Sounds.Horn, Music.Named("BGM6")],
        });
        ShowMove(lever);
    }
}
