/*
 * Runs a level from the first laid piece to its end as a chain of coroutines. The first frame sets
 * up the composites, the map and the optional spray can, then listens for the map's attach event.
 * Each attach plays its feedback and starts a win check one frame later. A passed check freezes
 * the pieces, then either waits for the spraying or goes straight to the ending.
 * _isBrickWallSatified, once raised, keeps later attaches from starting that chain again.
 */
namespace Vantosh.Levels.PlaceBrick;

/// <summary>
/// Lay brick pieces on the wall's grid until the shape is covered in the right bricks and nothing lies loose; the wall sets,
/// and, where there is a spray can, the finished wall is sprayed with its picture.
/// </summary>
public sealed class LevelPlaceBrickAdvanced : LevelExtraBase
{
    public required BrickMap brickMap;
    public SoundSource? audioSource;
    public Sound? sfxBrickSatify;
    public float sfxBrickSatifyVolumeScale = 1;
    public Vec2 randomPitchBrickSatify = (1, 1);
    public HapticPattern hapticBrickSatify = HapticPattern.Selection;
    public BrickComposite.GeneralConfig brickConfig = new();
    public ToolGratifySpray? gratifyTool;
    public ChannelCounter? gratifyChannelCounter;
    /// <summary>
    /// Compared with SprayedShare, so it is a share from 0 to 1: at 0.9 the last tenth need not be
    /// sprayed.
    /// </summary>
    public float alphaRatioThresholdToWin = 0.9f;
    public EmojiControl? emojiControl;
    public float delayAnimationEndGame = 1;
    public float delayEndGame = 1;
    public Animator? animationOnEndGame;
    public string triggerPlayAnimEndGame = "EndGame";

    private readonly List<BrickComposite> _brickCompositesNeedCheck = [];
    private bool _isBrickWallSatified;

    public bool IsNeedCheckGratifyToWin => gratifyTool is not null;

    public bool IsBrickWallSatified => _isBrickWallSatified;

    public IReadOnlyList<BrickComposite> Composites => _brickCompositesNeedCheck;

    /// <summary>The painted share of the picture, from 0 up to 1.</summary>
    public float SprayedShare => gratifyChannelCounter?.Ratio ?? 0;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var composite in Scenes.All<BrickComposite>().ToList())
        {
            composite.SetUp(brickConfig, brickMap);
            if (composite.Node.Find<DraggableObjectFeedback>() is { } feedback)
                feedback.audioSource = audioSource;
            // Pieces fixed from the start stay out of the list, so they neither count in the win
            // check nor get frozen again at the end.
            if (composite.BrickStatus != BrickStatus.StaticEndGame)
                _brickCompositesNeedCheck.Add(composite);
        }
        brickMap.SetUp();
        // Subscribed after the map's SetUp, so only attaches announced from here on play feedback
        // and start a check.
        brickMap.onBrickCompositeAttached.Add(OnBrickCompositeAttached);
        if (gratifyTool is not null)
        {
            gratifyTool.SetUp();
            // The can stays marked invalid until the win check has passed and the pieces are
            // frozen.
            gratifyTool.MarkToolInvalid();
        }
    }

    private void OnBrickCompositeAttached(BrickComposite composite)
    {
        // The pitch is drawn before the sound starts; the default range (1, 1) leaves it at 1.
        if (audioSource is not null)
            audioSource.Pitch = Rng.Range(randomPitchBrickSatify.X, randomPitchBrickSatify.Y);
        audioSource?.PlayOnce(sfxBrickSatify, sfxBrickSatifyVolumeScale);
        Haptics.Play(hapticBrickSatify);
        if (!_isBrickWallSatified)
            StartRoutine(IECheckWinCondition());
    }

    private IEnumerator IECheckWinCondition()
    {
        // The test runs a frame after the attach, so it reads the map and the statuses once that
        // frame's work is done.
        yield return null;
        // The flag is tested again because several checks can be waiting: two pieces attached in
        // one frame start two routines, the first raises the flag and the second stops here. A
        // full map is not enough, as a spare piece still loose also holds back the win.
        if (_isBrickWallSatified || !brickMap.IsAllSlotsSatified || _brickCompositesNeedCheck.Any(c => c.BrickStatus == BrickStatus.Draggable))
            yield break;
        // Raised before the loop's first yield, since an attach during the freezing would
        // otherwise start another ending.
        _isBrickWallSatified = true;
        emojiControl?.ShowPositive(0);
        foreach (var composite in _brickCompositesNeedCheck)
        {
            composite.MakeStaticOnEndGame();
            // One piece is frozen a frame, so five pieces take five frames before the spraying or
            // the ending begins.
            yield return null;
        }
        if (gratifyTool is not null)
        {
            gratifyTool.MarkToolValid();
            yield return IEWaitSprayDone();
        }
        else
            yield return IEEndGame();
    }

    private IEnumerator IEWaitSprayDone()
    {
        while (SprayedShare < alphaRatioThresholdToWin)
            yield return null;
        // The last of the picture is filled in for the player.
        gratifyChannelCounter?.Layer?.Fill(PaintBlend.Reveal, Color.White);
        emojiControl?.ShowPositive(0);
        // Reaching the threshold does not cut off a spray in progress; the ending waits until the
        // can is no longer in use.
        while (gratifyTool!.IsUsing)
            yield return null;
        yield return IEEndGame();
    }

    private IEnumerator IEEndGame()
    {
        // Both flags are up before the waits, so they hold through the animation and the delays,
        // not just at EndGame.
        isEndingGame = true;
        isStopTime = true;
        if (animationOnEndGame is not null)
        {
            animationOnEndGame.Enabled = true;
            yield return Wait.Seconds(delayAnimationEndGame);
            animationOnEndGame.SetTrigger(triggerPlayAnimEndGame);
            // The length is read after the trigger is set. With the default delays the ending
            // takes 1 second, the state's length and 1 second more; without an animator, only the
            // last second.
            yield return Wait.Seconds(animationOnEndGame.State.Length);
        }
        yield return Wait.Seconds(delayEndGame);
        EndGame();
    }
}
