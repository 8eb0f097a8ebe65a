/*
 * Runs as one routine for the length of a level: it lays milestones along the bar, flies in, waits
 * for the level to end, advances the bar unless the level was lost, and flies out. Play outside a
 * pack, or in a pack of another type than the two sequences, turns the node off on the first frame
 * instead.
 */
using System.Globalization;

namespace Vantosh.SpecialLevels.UI;

/// <summary>Shows which level of a sequence pack is being played, and moves on a step when it ends.</summary>
public sealed class UISpecialLevelSequenceProgress : UiComponent
{
    public required Label txtLevel;
    public string textLevelFormatStr = "Lv {0} / {1}";
    public required Slider sliderProgress;
    public required UiRect milestoneContainer;

    /// <summary>Each copy is anchored at the end of its level's stretch of the bar.</summary>
    public required UiRect milestonePrefab;

    public Vec2 anchoredPosOutside = (0, 100);
    public Vec2 anchoredPosInside;
    public float durationFlyIn = 0.25f;
    public float durationSlider = 0.25f;
    public float delayFlyIn = 2;
    public float waitFlyOut = 1;
    public float durationFlyOut = 0.5f;
    public Ease easeFlyOut = Ease.InBack;

    /// <summary>
    /// Parked before the first frame, so that the fly-in has its starting point.
    /// </summary>
    protected override void OnCreated() => Rect.AnchoredPosition = anchoredPosOutside;

    protected override void OnFirstFrame()
    {
        var packs = SpecialLevelPlayManager.Instance.OrNull();
        if (packs?.LevelPackPlaying is { levelType: LevelType.SceneSequence or LevelType.SingleSceneMultipleLevel } pack)
            StartRoutine(Follow(packs.LevelIndexPlaying, pack.NumLevels));
        else
            Node.Active = false;
    }

    private IEnumerator Follow(int index, int count)
    {
        txtLevel.Text = string.Format(CultureInfo.InvariantCulture, textLevelFormatStr, index + 1, count);
        // A float, so that i / count is not cut to a whole number: with 5 levels the marks stand
        // at 0.2, 0.4, 0.6, 0.8 and 1.
        for (var i = 1f; i <= count; i++)
        {
            var milestone = milestonePrefab.Copy(milestoneContainer);
            milestone.AnchorMin = milestone.AnchorMax = (i / count, 0.5f);
            milestone.Node.Active = true;
        }
        // The extra tenth shows a start on this level: the third of 5 stands at 2.1 / 5 = 0.42,
        // and a win moves it to 3 / 5 = 0.6.
        sliderProgress.Value = (index + 0.1f) / count;
        var arrival = Rect.AnchoredMoveTo(anchoredPosInside, durationFlyIn).Delay(delayFlyIn).Ease(Ease.OutBack).RealTime();

        yield return Wait.Until(() => LevelBase.instance.OrNull() is { isEndingGame: true });
        // A level that ends within the delay would otherwise leave the fly-in pending, to pull
        // against the fly-out.
        arrival.Complete();
        if (!LevelBase.instance.IsLoseGame)
        {
            Tween.Sequence(this)
                .Append(sliderProgress.ValueTo((index + 1f) / count, durationSlider))
                .Append(sliderProgress.Node.PunchScale(Vec3.All(1.02f), 0.25f))
                .RealTime();
        }
        yield return Wait.Seconds(waitFlyOut);
        Rect.AnchoredMoveTo(anchoredPosOutside, durationFlyOut).Ease(easeFlyOut).RealTime().OnComplete(() => Node.Active = false);
    }
}
