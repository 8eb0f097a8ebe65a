/*
 * Checks the eating levels: how bites move a food through its looks, how time at the mouth is
 * counted, and how the dinner's animation follows touches. xUnit makes a new instance for each
 * test case, so the session in the field is fresh each time and Dispose closes it. The dinner
 * tests follow the meal through the face's clip and events.
 */
namespace Quorrel.Levels.DragSlot;

public sealed class MukbangTests : IDisposable
{
    private readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Four looks are the whole piece and three bitten ones, so the third bite reaches the last.
    /// With an empty last state, a fourth bite is needed.
    /// </summary>
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 4)]
    public void APieceOfFourLooksIsFinishedAfterThreeBitesOrAfterFourWhenNothingIsLeft(bool gone, int bites)
    {
        game.Open(LevelCatalogue.Shipped.Single(level => level.Number == 1784));
        var food = Scenes.Find<EatableFood>()!;
        (food._isLastStateEmpty, food._stateConfigs) = (gone, [new(), new(), new(), new()]);
        // Takes one bite fewer than expected, two of three or three of four, which must not finish
        // the piece.
        for (var bite = 1; bite < bites; bite++)
            food.CurrentState++;
        Assert.NotEqual(EatableFood.State.LastState, food.CurrentState);

        food.CurrentState++;
        Assert.Equal(EatableFood.State.LastState, food.CurrentState);
    }

    [Fact]
    public void APieceTakenFromTheMouthTooSoonStartsItsWaitAgain()
    {
        var level = Open<Level84>(1784);
        var food = level._foodDraggableList[0];
        var plate = food.Node.XY;
        game.Hand.Grab(food);
        // The visits last 0.15 seconds each, 0.45 in all, and must not be added together.
        for (var visit = 0; visit < 3; visit++)
        {
            // The high speed makes the trips nearly instant, so the time at the mouth is almost
            // wholly the run below.
            game.Hand.MoveTo(level._mouth, speed: 20000);
            game.Run(0.15f);
            game.Hand.MoveTo(plate, speed: 20000);
        }
        game.Hand.Release();
        Assert.Equal(EatableFood.State.Origin, food.Node.Get<EatableFood>().CurrentState);
    }

    [Fact]
    public void ChewingStandsStillWithNoFingerDownAndTheDinnerOutlastsItsWaitList()
    {
        var level = Open<Level84_2>(1785);
        var face = level._faceSkeletonAnimation;
        var table = face.Node.Position.XY + (0, -2.2f);
        game.Hand.WaitUntil(() => face.ClipName == MukbangFace.PlaceDish);
        game.Hand.WaitUntil(() => face.Current() is { IsComplete: true });
        game.Hand.Tap(table, thenWait: 0.1f);
        game.Hand.WaitUntil(() => face.Current() is { IsComplete: true });
        game.Hand.Tap(table, thenWait: 0.1f);
        Assert.Equal(MukbangFace.Chew, face.ClipName);

        var chewed = face.Current()!.Time;
        game.Run(1);
        Assert.Equal(chewed, face.Current()!.Time);

        // Touches through the whole dinner reach its end, though its list of pauses is shorter than its moves.
        game.Hand.Repeat(() => game.Hand.Hold(table, 1.3f, thenWait: 0.5f), until: () => level.isEndingGame);
    }

    [Fact]
    public void TheSecondCourseIsSetDownFromAboveWhileTheEmptyPlateFades()
    {
        var level = Open<Level84_2>(1785);
        var face = level._faceSkeletonAnimation;
        var table = face.Node.Position.XY + (0, -2.2f);
        static bool Shows(SpriteRenderer sprite, string name) => sprite.Node.Active && sprite.Sprite?.Name.EndsWith(name) == true;
        // The event handler fills these in at the moment the second dish is set down; reading the
        // scene after the loop could show a later frame.
        var (dishes, alpha, y, fading) = (0, 1f, 0f, false);
        SpriteRenderer? pudding = null;
        face.Event.Add(name =>
        {
            // The count rises for dish events alone, because the first test cuts the second short
            // for other names.
            if (name != MukbangFace.DishEvent || ++dishes != 2)
                return;
            pudding = Scenes.All<SpriteRenderer>().Single(sprite => Shows(sprite, "pudding-0"));
            (alpha, y) = (pudding.Alpha, pudding.Node.Position.Y);
            fading = Scenes.All<SpriteRenderer>().Any(sprite => Shows(sprite, "dumplings-2"));
        });
        game.Hand.Repeat(() => game.Hand.Hold(table, 1.3f, thenWait: 0.5f), until: () => dishes == 2);
        // Half a second later the pudding has settled, and its stored height is compared with this
        // resting one.
        game.Run(0.5f);

        Assert.True(alpha < 0.5f, "the pudding shows whole at once");
        Assert.True(y > pudding!.Node.Position.Y + 0.2f, "the pudding stands in the empty plate's place at once");
        Assert.True(fading, "the empty plate is gone at once");
        Assert.Equal(1, pudding.Alpha, 3);
    }

    /// <summary>
    /// Single throws if the number is missing from the shipped levels or appears twice.
    /// </summary>
    private T Open<T>(int number) where T : class
    {
        game.Open(LevelCatalogue.Shipped.Single(level => level.Number == number));
        return Scenes.Find<T>()!;
    }
}
