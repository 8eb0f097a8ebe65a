/*
 * Checks two details of the guitar level by playing it up to the point of interest. The first test
 * steps through GuitarSolution's stages until the tuner's test button shows, then compares the
 * light and the string's value with its own arithmetic after each tap. The second runs a single
 * stage, lays a new string on the gel tube and checks both draw order and which of the two a press
 * picks up. Both use the same session seed.
 */
namespace Quorrel.Levels.DragSlotTwo;

using Step = QuorrelLevel384.LevelStep;

public class GuitarTests
{
    [Fact]
    public void A_peg_turns_its_string_one_way_round_and_the_tuner_lights_how_far_off_it_is()
    {
        using var game = new GameSession(3);
        game.Open(LevelCatalogue.Find(1887)!);
        var level = Scenes.Find<QuorrelLevel384>()!;
        var hand = game.Hand;
        using var stages = GuitarSolution.Stages(hand, level).GetEnumerator();
        // The body is empty because MoveNext itself plays a stage; the button is checked first, so
        // no stage past tuning is started.
        while (!level._testButton.Node.Active && stages.MoveNext())
        {
        }
        Assert.Equal(Step.TuneStrings, level.CurrentLevelStep);
        Assert.Equal(0, level.CurrentTuneIndex);

        var m = level._maxTuneLevel;
        var target = level._targetTuneValueList[0];
        // An odd target is reached by stepping down and an even one by stepping up, both wrapping
        // at m.
        var way = target % 2 != 0 ? -1 : 1;
        for (var tap = 0; tap < m; tap++)
        {
            var before = level.CurrentTuneValues[0];
            hand.Push(level._testButton);
            hand.WaitFrames(2);
            var lit = level._lightIndicatorSRList.FindIndex(light => light.Sprite != level._noLightSprite);
            // The middle light means in tune: with m = 7 and before equal to target, (7 + 3) % 7
            // gives 3. One step above the target lights 4, and the added m keeps the sum from
            // going negative.
            Assert.Equal((m + m / 2 + before - target) % m, lit);
            Assert.Single(level._lightIndicatorSRList, light => light.Sprite != level._noLightSprite);
            var inTune = before == target;
            Assert.Equal(inTune ? level._strongLightSprite : level._weakLightSprite, level._lightIndicatorSRList[lit].Sprite);
            if (inTune)
            {
                Assert.Equal(1, level.CurrentTuneIndex);
                Assert.True(level._tuneButtonList[1].Node.Active);
                Assert.False(level._tuneButtonList[0].Node.Active);
                return;
            }
            hand.Push(level._tuneButtonList[0]);
            Assert.Equal((before + way + m) % m, level.CurrentTuneValues[0]);
        }
        Assert.Fail("The string never came into tune.");
    }

    [Fact]
    public void A_new_string_that_lands_on_a_tool_on_the_bench_lies_over_it_and_a_press_on_it_takes_the_string()
    {
        using var game = new GameSession(3);
        game.Open(LevelCatalogue.Find(1887)!);
        var level = Scenes.Find<QuorrelLevel384>()!;
        var hand = game.Hand;
        using var stages = GuitarSolution.Stages(hand, level).GetEnumerator();
        stages.MoveNext();
        hand.WaitUntil(() => level.CurrentLevelStep == Step.ReplaceNewStrings);
        var piece = level._newStringDraggableList[0];
        hand.Push(level._stringBoxButton);
        hand.WaitUntil(() => piece.Enabled && piece.CanBeDragged);

        // Where it may come down: on the gel tube, back in its place by the box.
        var tube = level._gelTubeDraggable;
        // The string is set down directly on the tube, so a press at that point could reach either
        // of them.
        piece.Node.XY = tube.Node.XY;
        hand.WaitFrames();
        Assert.True(piece.GetSpriteRenderer().SortingOrder > tube.GetSpriteRenderer().SortingOrder);
        hand.Press(piece.Node.XY);
        hand.WaitFrames();
        Assert.Same(piece, level._dragController.LastDraggable);
        hand.Release();
    }
}
