namespace Quorrel.Levels.Classic;

[Level(1685, "Tree lights", On = Shelf.Event, List = EventIds.Christmas)]
[BreaksLayout(LayoutRule.PropAtEdge, "The lead runs from the switch to a socket beside the view.", "lead")]
public sealed class TreeLightsScene : DarkRoomScene
{
    private static readonly Color[] Colours = ["#FFC93C", "#EF5B4C", "#8EC9EA", "#F4978E"];

    private static readonly Vec2[] Bulbs =
    [
        (-0.45f, 1.55f), (0.05f, 1.3f), (0.6f, 1.25f), (-0.95f, -0.05f), (-0.35f, -0.05f), (0.3f, 0.15f), (0.8f, 0.45f),
        (-1.25f, -0.9f), (-0.65f, -1.3f), (0.05f, -1.55f), (0.8f, -1.65f), (1.5f, -1.6f),
    ];

    protected override void Build()
    {
        Stage("winter-room");
        // The snowy window stays bright in the dark, so the room reads as a winter night.
        Sprite("snow-window", at: (-1.87f, 2.1f), scale: 0.55f, order: DarkOrder + 1);
        Decor("wreath", at: (2.05f, 2.3f), scale: 0.75f);
        Decor("furniture/rug", at: (0.1f, -3.6f), scale: 1.22f);
        Decor("lead", at: (0.9f, -3.3f));
        Decor("tree", at: (0, 0));
        // The big gift and the green one stand on the floor behind the rug, wholly off its rim and below the tree's
        // boughs; the small gift stands on the rug below the pot's foot.
        Decor("icons/gift", at: (-2.0f, -2.48f), scale: 1.3f);
        Decor("icons/gift", at: (-0.52f, -3.8f), scale: 0.95f, angle: -8, tint: "#D8F0FF");
        Decor("icons/gift", at: (2.2f, -2.5f), scale: 0.95f, angle: 6, tint: "#E4FFD8");

        var lights = Group("lights");
        foreach (var (index, at) in Bulbs.Index())
        {
            var colour = Colours[index % Colours.Length];
            Decor("bulb", at, tint: Color.Lerp(colour, Color.Grey, 0.6f));
            var twinkle = new Clip("twinkle", 0.7f + index % 3 * 0.2f).Looping().Scale("", 1, 1.4f, 1);
            Sprite("effects/glow", at, scale: 0.45f, order: DarkOrder, parent: lights, tint: colour)
                .Add(new ClipPlayer { Clips = [twinkle], PlayOnEnable = true });
            Sprite("bulb", at, order: DarkOrder, parent: lights, tint: colour);
        }
        Sprite("effects/rays", at: (0, 2.85f), scale: 0.6f, order: DarkOrder, parent: lights, tint: "#FFE680");
        lights.Active = false;
        Sprite("icons/star", at: (0, 2.85f), scale: 1.3f, order: DarkOrder + 1, parent: lights);
        Decor("icons/star-empty", at: (0, 2.85f), scale: 1.3f);
        // Dim enough that the unlit lights show, not so dark that the tree and its presents are lost.
        Darken(Root.Add(new Level1NN { objOn = lights, acSwitch = Sounds.Jingle }), switchAt: (1.0f, -3.62f), dark: "#2A215278");
    }
}
