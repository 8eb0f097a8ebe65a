namespace Quorrel.Levels.Salon;

/// <summary>How a player does the salon, everyday or at Christmas: it reads each step's marks and layers from the scene.</summary>
internal static class SalonPlay
{
    // The dryer's body stands to the right of its nozzle: over the right of her hair it would be held mostly off the
    // screen, and it dries as well over the rest.
    private const float DryerHeldIn = 0.7f;

    public static void Play(Hand hand, Level512 level)
    {
        var box = level.boxHolder.Node;
        foreach (var (i, decoration) in level.decorations.Index())
        {
            hand.Drag(decoration, to: box, hint: i == 0);
            hand.WaitUntil(() => decoration.IsCorrect);
        }

        var tools = level.itemsWashHair;
        var middle = Scenes.Nodes().First(node => node.Name == "hair-messy").XY;
        var hair = new Rect(middle.X - 1.1f, middle.Y - 1.15f, 2.2f, 2.3f);

        // The shampoo goes onto the top of her head.
        var shampoo = (PimShampooMvr)tools[0];
        hand.WaitUntil(() => level.currentStep == 1);
        hand.Press(shampoo);
        hand.Carry(shampoo.Node.FindChild("Shampoo")!, to: shampoo.shampooGel);
        hand.MarkHint();
        hand.Release();
        hand.WaitUntil(() => level.currentStep == 2);

        Paint(hand, level, (PimWashHairPaintMvr)tools[1], hair, "spray", 3);
        Paint(hand, level, (PimWashHairPaintMvr)tools[2], hair, "spray", 4);

        var towel = (PimTowelMvr)tools[3];
        hand.Press(towel);
        foreach (var drop in towel.hairWaters)
            hand.Carry(towel, to: drop);
        hand.Release();
        hand.WaitUntil(() => level.currentStep == 5);

        var dryer = (PimDryerMvr)tools[4];
        hand.Press(dryer);
        hand.Scrub(hair with { Width = hair.Width - DryerHeldIn }, until: () => dryer.TimeCd <= 0, tip: dryer.pointDry);
        hand.Release();
        hand.WaitUntil(() => level.currentStep == 6);

        Paint(hand, level, (PimWashHairPaintMvr)tools[5], hair, "bristles", 7);

        foreach (var (i, clothes) in level.girlClothes.Index())
        {
            hand.WaitUntil(() => clothes.Node.Get<Collider2D>().Enabled);
            hand.Drag(clothes, to: clothes.placeHolder, hint: i == 0);
            hand.WaitUntil(() => clothes.IsCorrect);
        }
        hand.WaitUntil(() => level.IsInEndGameState);
    }

    /// <summary>Rubs a painting tool over the hair, by its painting tip, until its step is done on release.</summary>
    private static void Paint(Hand hand, Level512 level, PimWashHairPaintMvr tool, Rect hair, string tip, int next)
    {
        var config = tool.paintConfig[0];
        var point = tool.Node.FindChild(tip) ?? tool.Node;
        hand.Press(tool);
        hand.Scrub(hair, until: () => config.IsDonePaint(config.step), tip: point);
        hand.Release();
        hand.WaitUntil(() => level.currentStep == next);
    }
}
