namespace Brantle;

/// <summary>The play that all knife levels share: one or two throwers work through a list of stages. The level ends it.</summary>
public partial class KnifeMatch : Component
{
    public required PlayerConfig _firstPlayerConfig;
    public PlayerConfig? _secondPlayerConfig;
    public required List<StageConfig> _stageConfigList;
    public required UiGroup _knifeIconCanvasGroup;
    public required ParticleEmitter _collideVFX, _cutHitPiecesVFX;
    public Sound _throwAudioClip = Sounds.Throw, _hitAudioClip = Sounds.Chop, _collideAudioClip = Sounds.PutMetal;
    public Sound _cutAudioClip = Sounds.Slice, _finishAudioClip = Sounds.Correct, _startOverAudioClip = Sounds.Wrong;
    public Sound _heldTapAudioClip = Sounds.Cancel;

    /// <summary>A word by the target that says why a stage starts again; its label is <see cref="_startOverText"/>.</summary>
    public UiGroup? _startOverSign;

    public Label? _startOverText;

    /// <summary>A stage is starting or starting again: taps are answered, but throw nothing.</summary>
    private bool _isHeld;

    private Tween? _signShowing;

    /// <summary>Raised when there is nothing more to throw for.</summary>
    public Callbacks OnOver { get; } = [];

    public IReadOnlyList<PlayerConfig> Players =>
        field ??= _secondPlayerConfig is { } second ? [_firstPlayerConfig, second] : [_firstPlayerConfig];

    public bool HasPlayer2 => _secondPlayerConfig is not null;

    /// <summary>The level, which is on the same node.</summary>
    protected IBrantleLevel Level => Node.Get<IBrantleLevel>();

    public void SetTaps(bool active)
    {
        foreach (var player in Players)
            player.TapController.Node.Active = active;
    }

    /// <summary>Ends the throwing. Two players get their result.</summary>
    /// <returns>Whether the ending is left to the level, as it is for one player.</returns>
    public bool Conclude()
    {
        SetTaps(false);
        if (_secondPlayerConfig is { } second)
            Duel.Announce(this, _firstPlayerConfig.TotalHitTrunkKnifeAmount, second.TotalHitTrunkKnifeAmount, isVertical: false);
        return !HasPlayer2;
    }

    /// <summary>A stage that starts again says why in a word, the target shudders and a sound of refusal plays.</summary>
    /// <param name="why">The key of the word.</param>
    protected void StartOver(string why)
    {
        var trunk = Stage.Trunk;
        Level.PlaySoundOneShot(_startOverAudioClip);
        Haptics.Play(HapticPattern.Failure);
        trunk.Node.ShakePosition(0.12f, 0.45f, vibrato: 16);
        if (_startOverSign is { } sign)
        {
            _startOverText?.Bind(why);
            sign.Node.Active = true;
            _signShowing?.Kill();
            _signShowing = Tween.Sequence(this)
                .Append(sign.FadeTo(1, 0.15f).From(0))
                .Wait(1.3f)
                .Append(sign.FadeTo(0, 0.3f))
                .OnComplete(() => sign.Node.Active = false);
        }
        trunk.ResetAll();
    }

    /// <summary>A tap that throws nothing still answers, with a soft sound and a nudge of the knife to come.</summary>
    private void AnswerHeldTap(PlayerConfig player)
    {
        Level.PlaySoundOneShot(_heldTapAudioClip, 0.5f);
        var next = Stage.MaxKnifeAmount - player.CurrentKnifeAmount;
        var nudged = next >= 0 && next < player.KnifeIconList.Count && player.KnifeIconList[next].Node.Active
            ? player.KnifeIconList[next].Node
            : player.HitTrunkKnifeCountText?.Node;
        if (nudged is { IsTweening: false })
            nudged.PunchScale(new Vec3(0.25f, 0.25f, 0), 0.25f, vibrato: 4, elasticity: 0.5f);
    }

    public void Fruit_OnCut(Fruit fruit)
    {
        Level.PlaySoundOneShot(_cutAudioClip, 0.5f);
        _cutHitPiecesVFX.PlayAt(fruit.Node.XY);
    }

    protected override void OnCreated()
    {
        foreach (var player in Players)
            player.TapController.OnTap.Add(() => TapController_OnTap(player));
        foreach (var (trunk, _, _) in _stageConfigList)
        {
            trunk.OnStartResetAll.Add(Trunk_OnStartResetAll);
            trunk.OnEndResetAll.Add(Trunk_OnEndResetAll);
            trunk.OnTakeDamage.Add(Trunk_OnTakeDamage);
            trunk.OnChangeLayer.Add(() => Level.PlaySoundOneShot(_finishAudioClip));
        }

        // At the usual step a knife would jump past a fruit or a hilt. The scene's teardown puts it back.
        GameTime.PhysicsStep = 0.01f;
    }

    protected override void OnFirstFrame()
    {
        _stageConfigList.ForEach(stage => ShowTrunk(stage.Trunk, false));
        ShowTrunk(Stage.Trunk, true);
        Stage.Trunk.ResetAll();
        foreach (var player in Players)
        {
            UpdateKnifeIcons(player, reset: true);
            player.CurrentHitTrunkKnifeAmount = 0;
            player.ResultScreen?.Hide();
        }
        if (HasPlayer2)
            Duel.ClearHud(this);
    }

    protected virtual void Throw(PlayerConfig player, Knife knife)
    {
        knife.OnCollideWithObject.Remove(Knife_OnCollideWithObject);
        knife.OnCollideWithObject.Add(Knife_OnCollideWithObject);
        knife.CanMove = knife.IsThrown = true;
        Level.PlaySoundOneShot(_throwAudioClip, 0.4f);
        player.CurrentKnifeAmount--;
        UpdateKnifeIcons(player, reset: false);
    }

    protected virtual void UpdateKnifeIcons(PlayerConfig player, bool reset)
    {
        if (Stage.Mode != StageMode.Unlimited)
            ThrowIcons.Update(player.KnifeIconList, player.CurrentKnifeAmount, Stage.MaxKnifeAmount, reset);
    }

    /// <summary>Gives a player the first knife of an attempt.</summary>
    protected virtual void Arm(PlayerConfig player) => player.KnifeSpawner.SpawnKnife();

    private void TapController_OnTap(PlayerConfig player)
    {
        if (!_isHeld && player.KnifeSpawner.GetSpawnedKnife(forceCompleteAnim: true) is { IsThrown: false } knife)
            Throw(player, knife);
        else
            AnswerHeldTap(player);
    }

    private void Trunk_OnTakeDamage(Trunk trunk, Knife knife)
    {
        // The other player's knife may still have been in the air when the stage finished.
        if (_isStageFinished)
            return;

        var thrower = ThrowerOf(knife);
        thrower.CurrentHitTrunkKnifeAmount++;
        OnStuck(thrower);
    }

    private void Knife_OnCollideWithObject(Knife knife, Vec3 contactPoint, bool isTrunk)
    {
        Level.PlaySoundOneShot(isTrunk ? _hitAudioClip : _collideAudioClip);
        Haptics.Play(HapticPattern.MediumImpact);
        if (isTrunk)
        {
            ThrowerOf(knife).DroppingPiecesVFX.Play();
            return;
        }

        _collideVFX.PlayAt(contactPoint.XY);
        if (!_isStageFinished)
            OnBounced(ThrowerOf(knife));
    }

    private void Trunk_OnStartResetAll() => _isHeld = true;

    private void Trunk_OnEndResetAll()
    {
        foreach (var player in Players)
        {
            (player.CurrentKnifeAmount, player.CurrentHitTrunkKnifeAmount) = (Stage.MaxKnifeAmount, 0);
            UpdateKnifeIcons(player, reset: true);
            if (player.KnifeSpawner.GetSpawnedKnife(forceCompleteAnim: true) is { IsThrown: false } waiting)
                waiting.ReturnToPool();
            Arm(player);
        }
        _isHeld = false;
        SetTaps(true);
    }

    private PlayerConfig ThrowerOf(Knife knife) => Players.First(player => player.KnifeSpawner == knife.Spawner);
}
