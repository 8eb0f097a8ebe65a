/*
 * Steps a counter through three folding stages, and the counter's value picks the data, the hint
 * and the parking place of each. The first frame hides what belongs to all the stages and starts
 * the first; SetupFoldPaper slides its sheet in, then lets the player fold. A correct check plays
 * the finish, moves the counter on and either sets up the next sheet or ends the level. The fold
 * controller stays off from that check until the next sheet has arrived.
 */
namespace Quorrel.Levels.DragSlot;

/// <summary>Three sheets to fold, one after another; each finished picture is kept in a row at the top.</summary>
public sealed class QuorrelLevel394 : PaperFoldingLevel
{
    private const float SlideWait = 0.5f, SlideTime = 1, ParkTime = 1, ParkGap = 1.65f, ParkY = 3.5f, ParkZ = 0.95f;

    public required List<FoldPaperData> _foldPaperDataList;
    public required List<Sprite> _hintSpriteList;
    public required SpriteRenderer _planeMaterial;
    public Color _startBackgroundColor = new(1, 0.9f, 0.8f, 1);

    /// <summary>
    /// The mat's pale cream, which it passes through from one stage's colour to the next: straight from pink to teal it
    /// would go a greyish beige halfway.
    /// </summary>
    public Color _betweenColor = "#FFF6E5";

    private LevelState _currentLevelState;

    public enum LevelState
    {
        None,
        FoldPaper1,
        FoldPaper2,
        FoldPaper3,
        Done,
    }

    public LevelState CurrentLevelState => _currentLevelState;
    public Sprite? Hint => _hint;

    /// <summary>
    /// Good only in the three folding states: FoldPaper1 reads index 0, while None would give -1
    /// and Done 3, past the end of a list of three.
    /// </summary>
    private FoldPaperData Stage => _foldPaperDataList[(int)_currentLevelState - 1];

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _foldController.Enabled = false;
        foreach (var stage in _foldPaperDataList)
        {
            stage.SetClickDetectorActive(false);
            stage.SetLineRendererActive(false);
            stage.FinalImagePlaceHolderTF.Active = stage.FinalImageTF.Active = false;
        }
        _sparklesVFX.Stop();
        _planeMaterial.Color = _startBackgroundColor;
        // The state must leave None first, since SetupFoldPaper finds its sheet through it.
        GoToNextState();
        SetupFoldPaper();
    }

    private void GoToNextState()
    {
        _currentLevelState++;
        SetStep((int)_currentLevelState);
    }

    private void SetupFoldPaper()
    {
        var stage = Stage;
        _foldController.SetMaxRotationCount(stage.MaxRotationCount);
        // Hints are baked from a play, so the first play has none.
        _hint = _hintSpriteList.ElementAtOrDefault((int)_currentLevelState - 1) ?? _hint;
        void Ready()
        {
            stage.SetLineRendererActive(true);
            stage.SetClickDetectorActive(true);
            _foldController.ResetData();
            _foldController.Enabled = true;
        }
        // The mat reaches the between colour from 0.5 to 1 second while the sheet flies in from
        // 0.5 to 1.5. The inserted second half colours the mat from 1 to 1.5, so all of it ends
        // together and Ready runs on a resting sheet.
        Tween.Sequence(this)
            .Wait(SlideWait)
            .Append(_planeMaterial.ColorTo(_betweenColor, SlideTime / 2).Linear())
            .Join(stage.FoldPaperTF.MoveTo(Vec3.Zero, SlideTime).Ease(Ease.InBack))
            .Join(stage.FoldPaperTF.ScaleTo(Vec3.One, SlideTime).Linear())
            .Insert(SlideWait + SlideTime / 2, _planeMaterial.ColorTo(stage.BackgroundColor, SlideTime / 2).Linear())
            .OnComplete(Ready);
    }

    protected override void FoldController_OnCheckRotatedCorrectly(bool result)
    {
        // A wrong fold changes neither the state nor the controller, so the player goes on with
        // the same sheet.
        if (!result)
        {
            ShakeWrong(Stage.HolderTF);
            return;
        }

        _foldController.Enabled = false;
        PlayDoneAnim(() =>
        {
            GoToNextState();
            if (_currentLevelState == LevelState.Done)
                PrepareEndgame();
            else
                SetupFoldPaper();
        });
    }

    private void PlayDoneAnim(Action onComplete)
    {
        var stage = Stage;
        var picture = stage.FinalImageTF;
        this.PlaySoundOneShot(_victoryAudioClip);
        stage.FinalImagePlaceHolderTF.Active = picture.Active = true;
        // The row is centred on x 0: the first picture parks at -1.65, the second at 0, the third
        // at 1.65.
        var parked = new Vec3(((int)_currentLevelState - 2) * ParkGap, ParkY, ParkZ);
        var scale = picture.LocalScale;
        PaperFoldingFinish.SolvedPicture(this, picture, stage.HolderTF, _sparklesVFX, showSparkles: false)
            .Insert(1.5f, picture.MoveTo(parked, ParkTime).Ease(Ease.InBack))
            .Insert(1.5f, picture.ScaleTo(scale * 0.5f, ParkTime).Linear())
            .Wait(0.5f)
            .OnComplete(onComplete);
    }

    private void PrepareEndgame()
    {
        var sequence = Tween.Sequence(this).Append(_planeMaterial.ColorTo(_startBackgroundColor, 0.25f).Ease(Ease.InSine));
        // Goes through the list because Stage has no entry once the state is Done. The pictures
        // come down together with the colour change and keep their x, so they still stand in a
        // row.
        foreach (var stage in _foldPaperDataList)
            sequence.Join(stage.FinalImageTF.MoveYTo(0, 0.25f).Ease(Ease.InSine));
        EndAfter(sequence);
    }
}
