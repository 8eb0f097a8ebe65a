namespace Quorrel.Levels.DragSlotTwo;

/// <summary>
/// Two teams pull a rope, a fixed step a tap. A stage is won when the rope's mark reaches a side's line; the first to win
/// most of the stages takes the match. Alone, the player pulls against a bot and a lost match starts again.
/// </summary>
public sealed class LevelTugOfWar : BrantleLevelBase, IScoredLevel
{
    private const float CountdownTime = 3, TugTime = 0.1f, NextStageDelay = 2, EndDelay = 2, CrowdVolume = 0.4f;

    /// <summary>How close to its line the mark counts as there.</summary>
    private const float Reach = 0.001f;

    public required Node _ropeTransform;
    public Node? _countdownPanelGO;
    public TextRenderer? _countdownText;
    public TextRenderer? _boText;
    public float _tugOffset = 0.1f;
    public int _stageCount = 1;
    public required PlayerConfig _player1Config, _player2Config;
    public required Sound _tugAudioClip, _whistleAudioClip, _cheerAudioClip;

    private Vec3 _ropeStartPosition;
    private int _currentStageIndex, _player1Score, _player2Score;
    private bool _isStageFinished;

    public int Player1Score => _player1Score;
    public int Player2Score => _player2Score;
    public bool IsPulling => !_isStageFinished && _player1Config.TapController.Node.Active;
    public int CurrentScore => _player1Score;

    public override void EndGame()
    {
        _player1Config.TapController.Node.Active = _player2Config.TapController.Node.Active = false;
        base.EndGame();
    }

    /// <summary>
    /// The mark is at the line, or past it in the pull's direction. A test of the exact angle could miss a line that lies
    /// a hair off the rope's path, and the stage would never end.
    /// </summary>
    public static bool CheckWinCondition(Vec2 position, Vec2 target, Vec2 direction) =>
        Vec2.Distance(position, target) < Reach || Vec2.Dot(position - target, direction) >= -Reach * direction.Length;

    protected override void OnCreated()
    {
        base.OnCreated();
        _player1Config.TapController.OnTap.Add(PLayer1TapController_OnTap);
        _player2Config.TapController.OnTap.Add(PLayer2TapController_OnTap);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _ropeStartPosition = _ropeTransform.Position;
        _currentStageIndex = 0;
        _boText?.Text = $"Bo{_stageCount}";
        SetScores(0, 0);
        _player1Config.ResultScreen?.Hide();
        _player2Config.ResultScreen?.Hide();
        // The tally in the park keeps the score for two, so the HUD's own would only say it again.
        if (isLVPVP)
            Duel.ClearHud(this);
        _countdownPanelGO?.Active = false;
        this.PlaySound(_cheerAudioClip, CrowdVolume, loop: true);
        Setup();
    }

    protected override void OnDestroyed()
    {
        _player1Config.TapController.OnTap.Remove(PLayer1TapController_OnTap);
        _player2Config.TapController.OnTap.Remove(PLayer2TapController_OnTap);
        base.OnDestroyed();
    }

    private void Setup()
    {
        _ropeTransform.Position = _ropeStartPosition;
        _player1Config.TapController.Node.Active = _player2Config.TapController.Node.Active = false;
        _isStageFinished = false;
        _countdownText?.Text = "3";
        if (!isLVPVP)
            _countdownPanelGO?.Active = true;
        // The first count waits for the level's cover to lift, so that the player sees all of it.
        this.WaitToDoUntil(CountDown, () => !TransitionManager.IsRunning);
    }

    private void CountDown()
    {
        if (isLVPVP)
            AtHud(hud => hud.SetUpCDPvP());
        Tween.Count(this, 3, 0, CountdownTime, value => _countdownText?.Text = value == 0 ? "Start!" : $"{value}")
            .Linear()
            .OnComplete(() =>
            {
                this.PlaySoundOneShot(_whistleAudioClip);
                _countdownPanelGO?.Active = false;
                _player1Config.TapController.Node.Active = _player2Config.TapController.Node.Active = true;
            });
    }

    private void PLayer1TapController_OnTap() => OnTap(_player1Config, isFirstPlayer: true);

    private void PLayer2TapController_OnTap() => OnTap(_player2Config, isFirstPlayer: false);

    private void OnTap(PlayerConfig player, bool isFirstPlayer)
    {
        if (_isStageFinished)
            return;
        var direction = player.TugDirection.Length <= 1e-5f ? Vec2.Zero : player.TugDirection.Normalized;
        TugRope(isFirstPlayer, direction, player.WinPoint.XY);
    }

    private void TugRope(bool isFirstPlayer, Vec2 direction, Vec2 winPosition)
    {
        if (CheckWinCondition(_ropeTransform.XY, winPosition, direction))
        {
            FinishStage(isFirstPlayer);
            return;
        }

        var to = _ropeTransform.Position + new Vec3(direction.X, direction.Y, 0) * _tugOffset;
        var tug = _ropeTransform.MoveTo(to, TugTime);
        tug.OnUpdate(() =>
        {
            if (_isStageFinished || !CheckWinCondition(_ropeTransform.XY, winPosition, direction))
                return;
            _ropeTransform.KillTweens();
            FinishStage(isFirstPlayer);
        });
        this.PlaySoundOneShot(_tugAudioClip);
        var (pulling, pulled) = isFirstPlayer ? (_player1Config, _player2Config) : (_player2Config, _player1Config);
        pulling.TugOfWarPlayerList.ForEach(member => member.PlayTugAnim());
        pulled.TugOfWarPlayerList.ForEach(member => member.PlayBeTuggedAnim());
    }

    private void FinishStage(bool isFirstPlayer)
    {
        if (_isStageFinished)
            return;
        _isStageFinished = true;
        _player1Config.TapController.Node.Active = _player2Config.TapController.Node.Active = false;
        this.PlaySoundOneShot(_whistleAudioClip);
        Haptics.Play(HapticPattern.LightImpact);
        if (isFirstPlayer)
            _player1Score++;
        else
            _player2Score++;
        SetScores(_player1Score, _player2Score);
        (isFirstPlayer ? _player1Config : _player2Config).WinVFX.Play();

        var toWin = (int)MathF.Ceiling(_stageCount * 0.5f);
        if (_player1Score < toWin && _player2Score < toWin && _currentStageIndex + 1 != _stageCount)
        {
            _currentStageIndex++;
            this.WaitToDo(Setup, NextStageDelay);
        }
        else if (isLVPVP || _player1Score > _player2Score)
        {
            PrepareEndGame();
        }
        else
        {
            _currentStageIndex = 0;
            SetScores(0, 0);
            this.WaitToDo(Setup, NextStageDelay);
        }
    }

    private void PrepareEndGame()
    {
        _player1Config.TapController.Node.Active = _player2Config.TapController.Node.Active = false;
        this.StopSound(_cheerAudioClip);
        if (isLVPVP)
        {
            Duel.Announce(this, _player1Score, _player2Score, isVertical: false);
            return;
        }
        isStopTime = isEndingGame = true;
        this.WaitToDo(() =>
        {
            isEndingGame = false;
            EndGame();
        }, EndDelay);
    }

    private void SetScores(int player1, int player2)
    {
        (_player1Score, _player2Score) = (player1, player2);
        _player1Config.ScoreText.Text = $"{player1}";
        _player2Config.ScoreText.Text = $"{player2}";
    }

    /// <summary>Runs on the HUD as soon as there is one: the level may start before it.</summary>
    private void AtHud(Action<UIFormGame> action) => this.WaitToDoUntil(() => action(UIFormGame.Instance), () => UIFormGame.instance.IsAlive());
}
