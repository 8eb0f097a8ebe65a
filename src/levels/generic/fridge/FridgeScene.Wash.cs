using Orvick.Plovar.CleanFridge;

namespace Quorrel.Levels.Generic;

// The wash tub: the two shelves one after the other, foamed, scrubbed and wiped; then the hose comes to rinse.
public sealed partial class FridgeScene
{
    private void Wash(Node area)
    {
        Shadow((0, -3.75f), 5, area);
        Sprite("wash-tub", (0, -2.3f), scale: 0.95f, order: FridgeOrder, parent: area);

        var racks = new[] { WashedRack(area), WashedRack(area) };
        level.itemsClean = [.. racks.Select(rack => rack.Node)];
        foreach (var rack in racks.Skip(1))
            rack.Node.Active = false;

        var spray = Tool("spray-foam-bottle", (-1.9f, 0.6f), 0.8f, area, LevelStep.Phase2_Spray, Sounds.Spray, 0.55f, true, [.. racks.Select(rack => rack.Foam)]);
        var broom = Tool("tools/broom", (0, 0.3f), 0.6f, area, LevelStep.Phase2_Broom, Sounds.Sweep, 0.5f, false, [.. racks.Select(rack => rack.Dirt)]);
        var squeegee = Tool("squeegee", (1.85f, 0.65f), 0.8f, area, LevelStep.Phase2_Squeegee, Sounds.Wipe, 0.55f, false, [.. racks.Select(rack => rack.Foam)]);
        level.itemHoseOut = [spray.Node, broom.Node, squeegee.Node];

        // The hose waits beyond the right edge on a rail, which brings it to the middle; it springs back along the rail.
        var rail = Group("hose rail", (Aside, 0), area);
        var hose = Tool("hose", (-4.5f, 1.32f), HoseScale, rail, LevelStep.Phase2_Hose, Sounds.Shower, 0.55f, true, [.. racks.Select(rack => rack.Shine)]);
        HoseTube(rail, hose.Node);
        level.itemHoseIn = [rail];

        foreach (var rack in racks)
        {
            // Each shelf counts only while it is the one in the tub, and its foam only once it was sprayed.
            var sprayed = false;
            bool Now(LevelStep step) => level.IsStep(step) && level.itemsClean[level.indexItemClean] == rack.Node;
            rack.Foam.CountVisible().When(0.7f, () =>
            {
                if (!Now(LevelStep.Phase2_Spray))
                    return;
                sprayed = true;
                level.ChangeStep(LevelStep.Phase2_Broom);
            });
            rack.Dirt.CountVisible().When((0, 0.12f), () =>
            {
                if (!Now(LevelStep.Phase2_Broom))
                    return;
                rack.Dirt.Fill(PaintBlend.Erase, Color.White);
                level.ChangeStep(LevelStep.Phase2_Squeegee);
            });
            rack.Foam.CountVisible().When((0, 0.12f), () =>
            {
                if (!sprayed || !Now(LevelStep.Phase2_Squeegee))
                    return;
                rack.Foam.Fill(PaintBlend.Erase, Color.White);
                // After the last shelf the hose comes instead of another shelf.
                if (level.indexItemClean < level.itemsClean.Count - 1)
                {
                    level.OnChangeItem();
                    return;
                }
                level.OnHoseIn();
                level.ChangeStep(LevelStep.Phase2_Hose);
            });
            rack.Shine.CountVisible().When(0.7f, () =>
            {
                if (!Now(LevelStep.Phase2_Hose))
                    return;
                rack.Shine.Fill(PaintBlend.Reveal, Color.White);
                level.OnEmojiT(rack.Node);
                level.ChangeStep(LevelStep.Done);
                level.SetHint(7);
                level.OnChangePhase();
            });
        }
        level.onChangeItem.Add(() => level.ChangeStep(LevelStep.Phase2_Spray));
    }

    private const float HoseScale = 0.72f;

    /// <summary>
    /// The hose's tube runs from its nozzle to a reel that rolls in with it under the tub's corner, sagging a little, so
    /// that however low the nozzle rinses the tube stays on the screen and is seen to come from somewhere.
    /// </summary>
    private void HoseTube(Node rail, Node nozzle)
    {
        const float ReelScale = 0.75f;
        var reel = Sprite("hose-reel", (2.15f - 4.5f, -4.38f), scale: ReelScale, order: ToolOrder - 2, parent: rail);
        var places = Picture("hose").Anchors;
        var leaves = Group("tube end", ((places["tube"] - places["grip"]) * HoseScale).WithZ(0), nozzle);
        // Facing down, so the tube leaves the nozzle straight down.
        leaves.Euler = (90, 0, 0);
        var arrives = Group("reel outlet", (Picture("hose-reel").Anchors["outlet"] * ReelScale).WithZ(0), reel.Node);
        var tube = Group("tube", parent: rail).Add(new LineRenderer
        {
            Width = 0.16f,
            Color = "#7CC05A",
            OutlineWidth = 0.045f,
            SortingOrder = ToolOrder - 1,
        });
        tube.Add(new TwoCapsConnectedRope
        {
            splineContainer = tube,
            startCap = leaves,
            endCap = arrives,
            startPointTangentLength = 0.3f,
            endPointTangentLength = 0,
            midPointWeight = 0.2f,
        });
    }

    private sealed record RackInTub(Node Node, PaintableTexture Dirt, PaintableTexture Foam, PaintableTexture Shine);

    private RackInTub WashedRack(Node area)
    {
        var node = Group("shelf to wash", (0, -2.3f), area);
        Sprite("rack-flat", scale: 0.95f, order: FridgeOrder + 1, parent: node);
        var dirt = Sprite("rack-dirt", scale: 0.95f, order: DirtOrder, parent: node).MakeWipeable();
        var foam = Sprite("rack-foam", scale: 0.95f, order: FoamOrder, parent: node).MakeRevealable();
        var shine = Sprite("rack-shine", scale: 0.95f, order: FoamOrder + 1, parent: node).MakeRevealable();
        return new(node, dirt, foam, shine);
    }
}
