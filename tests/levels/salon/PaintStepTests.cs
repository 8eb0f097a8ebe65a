/*
 * Checks a fresh step 2 with a ratio of 0: only the Ease kind counts as done, and only when asked
 * about step 2, not 3.
 */
namespace Quorrel.Levels.Salon;

public class PaintStepTests
{
    [Theory]
    [InlineData(CleanActionType.Paint, 2, false)]
    [InlineData(CleanActionType.Ease, 2, true)]
    [InlineData(CleanActionType.Ease, 3, false)]
    public void AStepOfWhatDiffersIsNotDoneBeforeAnythingIsCountedAndNoStepButItsOwnIsEverDone(
        CleanActionType kind, int asked, bool done)
    {
        var config = new PaintHairConfig { step = 2, typeClean = kind };
        Assert.Equal(0, config.GetRatio());
        Assert.Equal(done, config.IsDonePaint(asked));
    }
}
