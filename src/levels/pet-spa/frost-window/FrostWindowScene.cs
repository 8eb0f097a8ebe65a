using Vantosh.Levels.Lv2;

namespace Quorrel.Levels.PetSpa;

/// <summary>A frosted window on a winter night: wipe the frost away, and the sun comes up over the snow and two cats drop by.</summary>
[Level(1403, "Frosty window")]
public sealed class FrostWindowScene : WindowScene
{
    public const float Glass = 4.4f;

    protected override void Build()
    {
        Room(Rooms.BedroomNight);
        var window = Anchor("window");
        var day = Sprite("view-day", window, order: 1);
        var night = Sprite("view-night", window, order: 2);
        var frost = Sprite("frost", window, order: 3).MakeWipeable();
        Sprite("window-frame", window, order: 4);
        // Curtains drawn back on a rail across the top make it the bedroom's own window, over the one the room has; a
        // little narrower than their picture, so that the rail's ends and the drawn-back folds stand inside the screen, and
        // hung a little low, so that the rail keeps clear of the HUD's count above it.
        Sprite("curtains", Anchor("curtains") + (0, -0.07f), order: 5).Node.LocalScale = (0.9f, 1, 1);
        var sill = Anchor("sill");
        Sprite("sill", sill, order: 5);
        // A cushion and a book left on the rug towards its ends, wholly on it, so the bedroom floor below the window is not bare.
        Decor("furniture/cushion", Anchor("tag") + (-1.78f, -0.3f), scale: 0.7f, angle: -6);
        Decor("furniture/book", Anchor("tag") + (1.8f, -0.3f), scale: 0.6f, angle: 10);
        // A ball left on the planks below the rug's right end, so the floor at the screen's foot is not bare boards.
        Decor("pet-items/toy-ball", Anchor("tag") + (2.1f, -1.6f), scale: 0.95f);
        var label = HudCount("frost left", Picture("frost-count"), "100%");

        var finger = Group("finger");
        // Frost thick enough that a swipe only thins it: the glass clears under a finger that keeps at it.
        finger.Add(new Brush { Radius = 0.5f, Target = frost, Opacity = 0.15f });
        finger.Add(new PointerPainter());
        var wiping = Speaker(Sounds.Wipe, loop: true);
        wiping.PlayOnEnable = true;
        var volume = wiping.Node.Add(new AdjustVolumeByTouchSpeed { audioSource = wiping });

        var seat = sill.Y + 0.2f;
        Dawn(Root.Add(new Level0002
        {
            cleanCounters = [frost.CountVisible()],
            // The label reads 0% once under half a percent: by then the glass is clear to the eye.
            thresholdEndGame = 0.005f,
            textProgress = label,
            windowFrostPaintModel = frost,
            durationClear = 0.4f,
            spriteDay = day,
            spriteNight = night,
            adjustVolumeByTouchSpeed = volume,
            audioSource = Speaker(),
            leftCat = SillCat("left cat", 1, 8),
            rightCat = SillCat("right cat", -1, 8),
            _hint = BakedHints(1).FirstOrDefault(),
        }), seat);
        ShowMove(Point(-1.2f, window.Y + 1.2f), Point(1.2f, window.Y + 0.4f), Point(-1.2f, window.Y - 0.4f));
    }
}
