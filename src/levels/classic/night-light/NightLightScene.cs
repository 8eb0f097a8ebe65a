namespace Quorrel.Levels.Classic;

[Level(1684, "Night light")]
public sealed class NightLightScene : DarkRoomScene
{
    protected override void Build()
    {
        Stage("night-room");
        // The moonlit window stays bright in the dark, so the room reads as night, not as a dim picture.
        Sprite("night-window", at: (-1.65f, 1.25f), scale: 0.72f, order: DarkOrder + 1);
        Decor("furniture/picture", at: (1.95f, 2.3f), scale: 0.8f, angle: 3);
        Decor("furniture/wall-clock", at: (-1.95f, 3.1f), scale: 0.55f);
        // Small drawers under the switch, between the sofa's arm and the screen's side, and the plant by the rug's end,
        // each whole inside the narrowest screen.
        Decor("furniture/drawers", at: (1.95f, -1.85f), scale: 0.5f);
        Decor("furniture/plant", at: (2.15f, -3.05f), scale: 0.7f);
        Decor("furniture/rug", at: (0, -3.5f), scale: 1f);
        Decor("furniture/sofa", at: (-0.55f, -1.7f), scale: 1f);
        Decor("furniture/cushion", at: (-1.85f, -1.45f), scale: 0.62f, angle: -10);
        Onlooker(at: (-0.55f, -2.15f), scale: 0.95f);
        Decor("furniture/book", at: (-1.3f, -3.5f), scale: 0.8f, angle: 14);
        Decor("tools/mug", at: (0.9f, -3.6f), scale: 0.7f);
        Decor("lamp", at: (0, 3.65f));

        var light = Group("light");
        Sprite("beam", at: (0, -0.2f), order: DarkOrder, parent: light);
        Sprite("effects/glow", at: (0, 2.35f), scale: 1.2f, order: DarkOrder, parent: light, tint: "#FFE680");
        light.Active = false;
        // The beam is large: rasterised at the tap, it would cost that frame a stutter.
        light.PreparePictures();
        Darken(Root.Add(new Level1 { objOn = light, acSwitch = Sounds.Switch }), switchAt: (1.95f, 0.1f));
    }
}
