/*
 * Takes the player through a pack level by level. PlayEventLevel sets what is being played and
 * passes to RetryLevelEvent, which loads the scene inside a transition. A win is recorded and may
 * open the next level; PlayNextEventLevel then plays on, offers a video or goes home.
 * LevelPackPlaying alone tells whether an event is being played, and OnBackHome clears it.
 * LevelIndexPlaying is a display position, while scenes, time limits and saved results go by
 * DataIndex.
 */
using Dellamy.Game;

namespace Vantosh.GameEvents;

// Runs a pack's levels under the level manager. While a transition is running, a request to play changes nothing.
public sealed partial class GameEventManager : IPlayMode
{
    private float _timeStartPlay;

    /// <summary>
    /// Answers false when there is no manager, so callers need not check first.
    /// </summary>
    public static bool IsPlayingEvent => IsExistInstance && Instance.IsPlayingEventLevel;

    public GameEventSO? EventPlaying { get; private set; }
    public EventLevelPackSO? LevelPackPlaying { get; private set; }
    public int LevelIndexPlaying { get; private set; }
    public bool IsPlayingEventLevel => LevelPackPlaying is not null;

    bool IPlayMode.IsPlaying => IsPlayingEventLevel;

    private static TrackingManager? Tracking => TrackingManager.Instance.OrNull();

    /// <summary>
    /// Members that need a running pack read it here, so a call outside play throws at once.
    /// </summary>
    private EventLevelPackSO Pack => LevelPackPlaying ?? throw new InvalidOperationException("No dated pack is being played.");
    private int DataIndex => Pack.GetLevelOrderIndex(LevelIndexPlaying);
    /// <summary>
    /// A level with no entry in the list gets 0, which ScoreOf takes as no limit.
    /// </summary>
    private float TimeLimit => Pack.timeLimitEachLevels.ElementAtOrDefault(DataIndex);

    /// <summary>The share of the limit that was left, from 0 to 100. With no limit it is 100.</summary>
    public static int ScoreOf(float seconds, float limit) =>
        limit > 0 ? (int)MathF.Round(Math.Clamp((limit - seconds) / limit, 0, 1) * 100) : 100;

    public int GetTimeLimitCurrentPlayLevel() => (int)MathF.Round(TimeLimit);

    /// <summary>Whether the level is open is for the caller to check.</summary>
    public void PlayEventLevel(GameEventSO gameEvent, EventLevelPackSO pack, int levelIndex)
    {
        if (TransitionManager.IsRunning)
            return;
        TargetEventToShowFromDeepLink = null;
        (EventPlaying, LevelPackPlaying, LevelIndexPlaying) = (gameEvent, pack, levelIndex);
        // Reported here and not in RetryLevelEvent, so a retry sends no second report.
        Tracking?.PlayLevelEvent(pack.Id, levelIndex, isPlayAfterWin: false);
        RetryLevelEvent();
    }

    public void RetryLevelEvent()
    {
        if (TransitionManager.IsRunning)
            return;
        // Event levels run under one of two alias numbers, so currentLevel does not tell which of
        // them is being played; LevelIndexPlaying does.
        LevelManager.currentLevel = Pack.isCanUseEndScreenShoot
            ? EventLevelPackSO.LEVEL_INDEX_ALIAS_CAN_TAKE_SCREEN_SHOOT
            : EventLevelPackSO.LEVEL_INDEX_ALIAS_CAN_NOT_TAKE_SCREEN_SHOOT;
        var scene = Pack.assetLevelScenes[DataIndex];
        LevelCatalogue.WarmUp(scene);
        TransitionManager.Instance().Transition(() =>
        {
            LevelManager.LoadLevelScene(scene);
            // Timing starts with the scene's load, so the part of the transition before it does
            // not count against the limit.
            _timeStartPlay = GameTime.Now;
        });
    }

    /// <summary>Goes home after the last level, and asks for a video before a level that needs one.</summary>
    public void PlayNextEventLevel()
    {
        if (TransitionManager.IsRunning)
            return;
        var next = LevelIndexPlaying + 1;
        // A video is asked for only when the next level is both locked and at a video position. A
        // locked level anywhere else is opened and played.
        if (next >= Pack.NumLevels)
            PlayModes.GoHome();
        else if (IsLevelUnlocked(Pack, next) || !Pack.IsVideoPosition(next))
            UnlockAndPlay(next);
        else
            OfferByVideo(next);
    }

    /// <summary>Ends the pack. The caller changes the scene.</summary>
    public void OnBackHome() => (EventPlaying, LevelPackPlaying) = (null, null);

    public void OnWinCurrentPlayingEventLevel()
    {
        AudioManager.PlaySFX(CommonSound.Meow);
        var seconds = GameTime.Now - _timeStartPlay;
        Store.RecordCompleteLevel(Pack, DataIndex, seconds);
        Store.SaveData();
        // With a limit of 60 seconds, a win after 15 scores (60 - 15) / 60, which is 75; a win
        // after the limit scores 0.
        NetworkManager.Instance.OrNull()?.SaveLevelEventWithTimeCompleted(DataIndex, ScoreOf(seconds, TimeLimit));
        Tracking?.LevelEventComplete(Pack.Id, DataIndex, 0, (int)seconds, GameConsts.MAX_STAR, LevelBase.instance.IsSkip);

        // This is a display position, as UnlockLevel does its own conversion; passing DataIndex
        // would convert twice. A level at a video position stays locked, which lets
        // PlayNextEventLevel make its offer.
        var next = LevelIndexPlaying + 1;
        if (next < Pack.NumLevels && !Pack.IsVideoPosition(next))
            UnlockLevel(Pack, next);
    }

    void IPlayMode.OnWinLevelPlaying() => OnWinCurrentPlayingEventLevel();

    void IPlayMode.RetryLevel() => RetryLevelEvent();

    void IPlayMode.PlayNextLevelOrReturnHome() => PlayNextEventLevel();

    private void UnlockAndPlay(int levelIndex)
    {
        UnlockLevel(Pack, levelIndex);
        // EventPlaying is set and cleared together with LevelPackPlaying, so it is there whenever
        // Pack does not throw.
        PlayEventLevel(EventPlaying!, Pack, levelIndex);
    }

    private void OfferByVideo(int next)
    {
        // Finds the last level before the next video position. With 10 levels and videos at 3 and
        // 6, an offer for 3 runs from 3 to 5.
        var end = next;
        while (end + 1 < Pack.NumLevels && !Pack.IsVideoPosition(end + 1))
            end++;
        // With no dialog host nothing is shown, and neither callback runs.
        DialogCanvasInLevel.instance?.ShowDialogUnlockNextEventLevelWhilePlay(
            new(Pack.GetThumbnail(next), next, end),
            onContinue: () =>
            {
                Tracking?.UnlockBetweenLevelEvent(Pack.Id, next);
                UnlockAndPlay(next);
            },
            onCanceled: PlayModes.GoHome);
    }
}
