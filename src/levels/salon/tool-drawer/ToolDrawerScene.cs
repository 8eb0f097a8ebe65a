namespace Quorrel.Levels.Salon;

[Level(3001, "Tool drawer")]
public sealed class ToolDrawerScene : PlacingScene
{
    private const float ToolScale = 0.7f, ScrewScale = 1;

    private static readonly string[] Tools = ["hammer", "wrench", "scissors", "magnifier"];

    private static readonly string[] Heads = ["cross", "slot", "hex"];

    // The tools' places are hollows cut in the foam, shaded along their upper edge: with any trace of the tool they
    // read as see-through tools already lying there.
    private static readonly Color FoamInk = "#748FA2";

    protected override void Build()
    {
        Room(Rooms.Workshop);
        Decor("drawer", Anchor("drawer"));
        Shadow(Anchor("drawer") - (0, 1.75f), width: 4.8f);

        List<ObjectItem> items = [];
        foreach (var tool in Tools)
        {
            var print = Recess($"tools/{tool}", FoamInk, Anchor($"{tool}-place"), scale: ToolScale, order: -5);
            var place = print.Node;
            items.Add(Item($"tools/{tool}", Anchor(tool), sprite => new ItemControllerLevel17
            {
                item = sprite.Node.Add<ObjectItem>(),
                placeholder = place,
                sizeInit = Vec3.All(ToolScale),
                sizeIncrease = Vec3.All(ToolScale * 1.12f),
                spriteRenderer = sprite,
                placeSfx = Sounds.PutMetal,
                pickSfx = Sounds.Pick,
            }, scale: ToolScale, order: 12).item);
        }

        // Each screw has its own hole: its head's mark is printed in that hole, so a screw is not taken for another.
        foreach (var (i, head) in Heads.Index())
        {
            var place = PlacePicture($"screw-hole-{head}", Anchor($"screw-place-{i + 1}"), order: DecorOrder).Node;
            items.Add(Item($"screw-{head}", Anchor($"screw-{i + 1}"), sprite => new DragDropp
            {
                item = sprite.Node.Add<ObjectItem>(),
                placeholder = place,
                sizeInit = Vec3.All(ScrewScale),
                sizeIncrease = Vec3.All(ScrewScale * 1.2f),
                collider = sprite.Node.Get<Collider2D>(),
                spriteRenderer = sprite,
            }, scale: ScrewScale, order: 12).item);
        }

        var level = Root.Add(new Level17 { Items = [.. items] });
        ShowMove(() => [level.Items[0].Node, level.Items[0].Node.Get<ItemControllerLevel17>().placeholder]);
    }
}
