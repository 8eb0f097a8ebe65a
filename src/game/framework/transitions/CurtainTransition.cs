namespace Quorrel.Game;

/// <summary>The game's transition: a scalloped, paw-printed curtain sweeps up over the screen and away.</summary>
public static class CurtainTransition
{
    private const int Scallops = 6;
    private const float ScallopWidth = (float)Screen.Width / Scallops;
    private const float FrillDepth = 70;

    // One swell of the badge while the curtain is held, and back in as long.
    private const float BreathScale = 1.1f, BreathSeconds = 0.4f;

    // Far enough for the scallops and their frill to clear the screen too.
    private const float Travel = Screen.Height + ScallopWidth + FrillDepth;

    public static TransitionSettings Settings { get; } = new()
    {
        transitionIn = SweepIn,
        transitionOut = SweepOut,
        whileHeld = Breathe,
        transitionTime = 0.5f,
        destroyTime = 0.5f,
    };

    public static RandomizeColorSceneTransition.Config Looks { get; } = new(
        new Gradient(Palette.Teal, Palette.Blue, Palette.Violet, Palette.Pink, "#FFC48F"),
        [
            ("food/orange", 1), ("food/strawberry", 1), ("food/watermelon-slice", 1.1f), ("food/donut", 1),
            ("food/cupcake", 1), ("emoji/happy", 1.1f), ("emoji/love", 1.1f), ("emoji/wink", 1.1f),
        ]);

    private static void SweepIn(UiRect panel, float seconds)
    {
        var (curtain, badge) = Build(panel, isLastUse: false);
        curtain.AnchoredY = -Travel;
        curtain.AnchoredMoveYTo(0, seconds * 0.9f).Ease(Ease.OutCubic).RealTime();
        badge.LocalScale = Vec3.All(0.3f);
        badge.LocalAngle = 25;
        badge.ScaleTo(1, seconds * 0.8f).Delay(seconds * 0.2f).Ease(Ease.OutBack).RealTime();
        badge.LocalRotateTo(0, seconds).RealTime();
    }

    /// <summary>The badge swells and settles gently while the curtain is kept down, as a thing that is working.</summary>
    private static void Breathe(UiRect panel, float seconds)
    {
        if (panel.Node.FindChild("Curtain/Badge") is not { } badge)
            return;
        badge.ScaleTo(BreathScale, BreathSeconds).Ease(Ease.InOutSine).Loops(-1, LoopMode.Yoyo).RealTime();
    }

    private static void SweepOut(UiRect panel, float seconds)
    {
        var (curtain, badge) = Build(panel, isLastUse: true);
        curtain.AnchoredMoveYTo(Travel, seconds).Ease(Ease.InCubic).RealTime();
        badge.LocalRotateTo(-20, seconds).Ease(Ease.InQuad).RealTime();
    }

    private static (UiRect Curtain, Node Badge) Build(UiRect panel, bool isLastUse)
    {
        var curtain = panel.AddRect("Curtain", Place.Fill());
        // Kept as one picture while it slides; the badge turns, so it stands apart.
        var sheet = curtain.AddRect("Cloth", Place.Fill());
        sheet.Node.Add(new GroupPicture());
        AddScallops(sheet, Palette.Cream, reach: FrillDepth, stagger: 0.5f);
        var cloth = AddScallops(sheet, Color.White, reach: 0, stagger: 0);
        cloth.Add(sheet.AddBox(Color.White, Place.Fill()));
        AddPawPrints(sheet);

        var badge = curtain.AddRect("Badge", Place.Center());
        badge.AddImage(Art.Get("ui/disc"), Place.Center(0, 0, 560), Palette.Cream.WithAlpha(0.35f));
        badge.AddImage(Art.Get("ui/disc"), Place.Center(0, 0, 480), Palette.Cream);
        var treat = badge.AddIcon(Icons.Star, Place.Center(0, 0, 310, 310));
        curtain.Node.Add(
            new RandomizeColorSceneTransition { imgOverlay = cloth, imgSprite = treat, isChangeSeedAfterUse = isLastUse });
        return (curtain, badge.Node);
    }

    /// <summary>A row of overlapping discs along the top edge, and another along the bottom.</summary>
    private static List<UiImage> AddScallops(UiRect curtain, Color color, float reach, float stagger)
    {
        const float Diameter = ScallopWidth * 1.3f;
        List<UiImage> discs = [];
        for (var i = 0; i <= Scallops; i++)
        {
            var x = (i + stagger) * ScallopWidth;
            discs.Add(curtain.AddImage(Art.Get("ui/disc"), Place.TopLeft(x, reach, Diameter), color));
            discs.Add(curtain.AddImage(Art.Get("ui/disc"), Place.BottomLeft(x, -reach, Diameter), color));
        }
        return discs;
    }

    private static void AddPawPrints(UiRect curtain)
    {
        const float Spacing = 360;
        for (var row = 0; row < 8; row++)
        {
            var isOffset = row % 2 == 1;
            for (var x = isOffset ? 0 : Spacing / 2; x <= Screen.Width; x += Spacing)
            {
                var place = Place.BottomLeft(x, 120 + row * 240, 120);
                var paw = curtain.AddImage(Art.Get("effects/paw-print"), place, Color.White.WithAlpha(0.25f));
                paw.Node.LocalAngle = isOffset ? 18 : -18;
            }
        }
    }
}
