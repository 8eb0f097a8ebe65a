/*
 * Plays the makeup box cleaning level and checks what moves a spot from foaming to washing to
 * wiping, and what shows or fades on the way. Each test opens a session of its own, so no paint
 * carries over between tests. Foam reveals the spot's paint texture and waits for Washing, and
 * Wash erases it and waits for Wiping, so Wash must follow Foam on the same spot. Erasing the
 * first water layer after that dries the outside spot, which brings in the inside one.
 */
using static Quorrel.Levels.Classic.MakeupBoxCleanController;

namespace Quorrel.Levels.Classic;

public class MakeupBoxTests
{
    [Fact]
    public void Foaming_is_done_once_no_more_than_5_percent_differ_from_the_foam_and_not_at_90_percent()
    {
        using var game = new GameSession();
        var (hand, level) = Open(game);
        var spot = level.spots[0];
        var area = spot.p3dTexture.Node.Get<SpriteRenderer>().Bounds.Rect;
        var brush = new Node("test brush").Add(new Brush { Radius = 0.04f, Blend = PaintBlend.Reveal, Target = spot.p3dTexture });

        // Band by band from the top, thin enough that the share moves a little at a time.
        var y = area.Top;
        // Lays strokes until the share that still differs from foam is down to the given value.
        // The height is kept outside the function, so the second call goes on below the last
        // stroke of the first. The check against the bottom ends the loop if the share never gets
        // there.
        void PaintUntil(float differing)
        {
            while (spot.p3dCounter.Ratio > differing && y > area.Bottom)
            {
                brush.Paint((area.Left, y, 0), (area.Right, y, 0));
                y -= 0.02f;
            }
            // Gives the spot time to act on the new share before the test reads its step.
            hand.WaitFrames(2);
        }

        PaintUntil(0.1f);
        // The lower bound proves that the strokes stopped short of the 5 percent mark. A jump from
        // 0.11 to 0.04, say, would otherwise leave the next assertion testing the wrong case.
        Assert.InRange(spot.p3dCounter.Ratio, 0.06f, 0.1f);
        Assert.Equal(Step.Foaming, spot.Current);

        PaintUntil(0.04f);
        Assert.Equal(Step.Washing, spot.Current);
    }

    [Fact]
    public void Foam_laid_on_all_at_once_still_completes_foaming()
    {
        using var game = new GameSession();
        var (hand, level) = Open(game);
        var spot = level.spots[0];

        // The share drops to 0 in one go, with no reading between, so foaming must end on a value
        // at or below the mark and not on crossing it slowly.
        spot.p3dTexture.Fill(PaintBlend.Reveal, Color.White);
        hand.WaitFrames(2);

        Assert.Equal(0, spot.p3dCounter.Ratio);
        Assert.Equal(Step.Washing, spot.Current);
    }

    [Fact]
    public void Only_the_inside_spot_shows_the_clean_mirror_and_at_the_end_of_foaming_and_a_washed_spot_reacts_no_more()
    {
        using var game = new GameSession();
        var (hand, level) = Open(game);
        var (outside, inside) = (level.spots[0], level.spots[1]);

        Foam(hand, outside);
        // The outside spot has just been foamed, so a mirror shown here would have been set off by
        // the wrong spot.
        Assert.False(inside.cleanMirror!.Active);
        Wash(hand, outside);
        level.waters[0].Layer!.Fill(PaintBlend.Erase, Color.White);
        hand.WaitUntil(() => inside.Node.IsActiveInScene);

        Assert.True(inside.dirtyMirror!.Active);
        Foam(hand, inside);
        Assert.True(inside.cleanMirror.Active);
        Assert.False(inside.dirtyMirror.Active);
        Assert.True(inside.waterSprite.Active);

        Wash(hand, inside);
        Assert.False(inside.Node.Active);
        Assert.True(inside.cleanWater.Active);
        Assert.Equal(Step.Wiping, inside.Current);
        // The spray fades away as its step ends.
        hand.Wait(LevelCleanMUBHalloween.ToolFade + 0.05f);
        Assert.False(inside.waterSprite.Active);

        // Foam again on a washed spot would be a new wash to finish, if its counter still listened.
        var reactions = 0;
        // Added only after the wash, so the count starts with the foam laid on the next line.
        inside.p3dEvent.Entered.Add(() => reactions++);
        inside.p3dTexture.Fill(PaintBlend.Reveal, Color.White);
        hand.Wait(0.3f);
        Assert.Equal(0, reactions);
    }

    [Fact]
    public void The_cloth_fades_away_once_a_spot_is_dry_rather_than_vanishing()
    {
        using var game = new GameSession();
        var (hand, level) = Open(game);
        var outside = level.spots[0];
        Foam(hand, outside);
        Wash(hand, outside);
        hand.Wait(LevelCleanMUBHalloween.ToolFade + 0.05f);
        var cloth = outside.cleanWater.AllBelow<Level127DraggableObject>().Single().Node.Get<SpriteRenderer>();

        level.waters[0].Layer!.Fill(PaintBlend.Erase, Color.White);
        // Stops on the first frame of fading. The range below then tells a fade from a cut, as a
        // cloth that vanished at once would read 0.
        hand.WaitUntil(() => cloth.Alpha < 1);
        Assert.True(cloth.Node.IsActiveInScene);
        Assert.InRange(cloth.Alpha, 0.05f, 0.99f);

        hand.Wait(LevelCleanMUBHalloween.ToolFade + 0.05f);
        Assert.False(outside.cleanWater.Active);
    }

    private static (Hand, LevelCleanMUBHalloween) Open(GameSession game)
    {
        game.Open(LevelCatalogue.Find(1690)!);
        return (game.Hand, (LevelCleanMUBHalloween)LevelBase.instance);
    }

    private static void Foam(Hand hand, MakeupBoxCleanController spot)
    {
        spot.p3dTexture.Fill(PaintBlend.Reveal, Color.White);
        hand.WaitUntil(() => spot.Current == Step.Washing);
    }

    private static void Wash(Hand hand, MakeupBoxCleanController spot)
    {
        hand.Wait(0.2f);
        spot.p3dTexture.Fill(PaintBlend.Erase, Color.White);
        hand.WaitUntil(() => spot.Current == Step.Wiping);
    }
}
