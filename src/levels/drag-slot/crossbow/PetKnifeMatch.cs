/*
 * Runs an endless knife match in which a bounced knife costs a heart. Arm loads a knife, whose
 * spawning draws the crossbow, and Throw lets the string go. OnStuck then raises the score through
 * OnScore, while OnBounced takes a heart and raises OnOver at the last one. Advance steps through
 * the stage list and wraps round, and _cycle, the number of finished passes, feeds both the round
 * number and the trunks' speed.
 */
using Vantosh;

namespace Brantle;

/// <summary>A match with hearts, whose stages come round again shuffled and faster. The pet shoots from a crossbow.</summary>
public sealed class PetKnifeMatch : KnifeMatch
{
    public required TextRenderer _currentAmountText;
    public required Skeleton _capySkeletonAnimation;
    public required string _idleAnimName, _activeAnimName;
    public required EmojiControl _emoji;
    public required Crossbow _crossbow;
    public required int _maxHealth;
    public required UIHeart[] _uiHearts;
    public required UIRound _uiRound;

    /// <summary>How much faster the trunks turn with each pass through the stages.</summary>
    public float _increaseTimeMultiplierAmount;

    public Sound _capyHappyAudioClip = Sounds.CapyHappy, _capySadAudioClip = Sounds.CapySad;

    private bool _armed;
    private int _cycle;
    private int _score;

    /// <summary>Raised with the new score.</summary>
    public Callbacks<int> OnScore { get; } = [];

    public int Health { get; private set; }
    /// <summary>
    /// Counts on across passes, from 1. With five stages, the first stage of the second pass is 0 +
    /// 5 * 1 + 1 = 6.
    /// </summary>
    public int Round => CurrentStageIndex + _stageConfigList.Count * _cycle + 1;

    public void PlaySadAnim()
    {
        Level.PlaySoundOneShot(_capySadAudioClip);
        _emoji.ShowNegative();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _firstPlayerConfig.KnifeSpawner.OnSpawn.Add(_crossbow.PlayCrossbowActiveAnim);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _uiRound.SetRoundText(Round);
        SetHealth(_maxHealth);
        _capySkeletonAnimation.Play(_idleAnimName, loop: true);
    }

    protected override void Throw(PlayerConfig player, Knife knife)
    {
        base.Throw(player, knife);
        if (player != _firstPlayerConfig)
            return;

        _capySkeletonAnimation.PlayThen(_activeAnimName, _idleAnimName);
        _crossbow.PlayCrossbowIdleAnim();
    }

    protected override void UpdateKnifeIcons(PlayerConfig player, bool reset)
    {
        base.UpdateKnifeIcons(player, reset);
        if (Stage.Mode != StageMode.Unlimited)
            _currentAmountText.Text = $"{_firstPlayerConfig.CurrentKnifeAmount}";
    }

    protected override void Arm(PlayerConfig player)
    {
        // The spawner is reloaded with the player's current amount before the base arms the
        // player.
        if (player == _firstPlayerConfig)
            player.KnifeSpawner.Reload(player.CurrentKnifeAmount);
        base.Arm(player);
        // The level opens with its first knife on the bow: caught on its way from the bucket, half faded, it reads as
        // nothing. Later knives fly there, as the player has seen where they come from.
        if (_armed)
            return;
        _armed = true;
        player.KnifeSpawner.GetSpawnedKnife(forceCompleteAnim: true);
    }

    protected override void OnStuck(PlayerConfig thrower)
    {
        if (Stage.Mode == StageMode.PetGame)
            OnScore.Invoke(++_score);
        base.OnStuck(thrower);
    }

    /// <summary>
    /// Outside PetGame the base rules apply. Here the heart goes first, and with none left the
    /// match is over and play does not go on. Otherwise the pet is sad only if this knife did not
    /// finish the stage, so that its sad face does not cover the cheer from Advance.
    /// </summary>
    protected override void OnBounced(PlayerConfig thrower)
    {
        if (Stage.Mode != StageMode.PetGame)
        {
            base.OnBounced(thrower);
            return;
        }

        SetHealth(Health - 1);
        if (Health == 0)
        {
            OnOver.Invoke();
            return;
        }

        if (!CheckFinishStage())
            PlaySadAnim();
        PlayOn(thrower);
    }

    protected override bool Advance()
    {
        Level.PlaySoundOneShot(_capyHappyAudioClip);
        _emoji.ShowPositive();
        // Checked before the index moves. On the last of five stages the list is shuffled and the
        // index wraps, (4 + 1) % 5 = 0, so the next pass starts at the head of the new order.
        if (IsLastStage)
        {
            _cycle++;
            _stageConfigList.Shuffle();
        }
        CurrentStageIndex = (CurrentStageIndex + 1) % _stageConfigList.Count;
        // Set after the index has moved, so that it reaches the new stage's trunk. With an amount
        // of 0.2 it is 0 in the first pass, 0.2 in the second and 0.4 in the third.
        Stage.Trunk.AdditionalMultiplier = _increaseTimeMultiplierAmount * _cycle;
        return true;
    }

    protected override void ShowTrunk(Trunk trunk, bool shown) => trunk.SetActive(shown);

    protected override void OnStageShown()
    {
        _uiRound.SetRoundText(Round);
        _uiRound.PlayNewRoundAnim();
    }

    /// <summary>
    /// The clamp keeps Health between 0 and _maxHealth, and hearts are lit from the start of the
    /// array: at 2 of 3, indexes 0 and 1 are full and 2 is empty.
    /// </summary>
    private void SetHealth(int value)
    {
        Health = Maths.Clamp(value, 0, _maxHealth);
        foreach (var (index, heart) in _uiHearts.Index())
            heart.SetActive(index < Health);
    }
}
