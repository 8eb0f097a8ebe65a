namespace Quorrel.Levels.Classic;

[Level(1684, "Night light")]
public sealed class NightLightScene : DarkRoomScene
{
    protected override void Build()
    {
        Stage(Backdrops.Room);
        Decor("furniture/rug", at: (0, -3.5f), scale: 1.3f);
        Decor("furniture/sofa", at: (-0.55f, -1.7f), scale: 1.15f);
        Onlooker(at: (-0.55f, -2.15f), scale: 0.95f);
        Decor("furniture/book", at: (-1.5f, -3.5f), scale: 0.8f, angle: 14);
        Decor("tools/mug", at: (0.9f, -3.6f), scale: 0.7f);
        Decor("lamp", at: (0, 3.65f));

        var light = Group("light");
        Sprite("beam", at: (0, -0.2f), order: DarkOrder, parent: light);
        Sprite("effects/glow", at: (0, 2.35f), scale: 1.2f, order: DarkOrder, parent: light, tint: "#FFE680");
        light.Active = false;
        Darken(Root.Add(new Level1 { objOn = light, acSwitch = Sounds.Switch }), switchAt: (1.95f, 0.1f));
    }
}
