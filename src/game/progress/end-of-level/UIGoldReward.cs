/*
 * Plays a reward as icons that fly one after another from a start node to an end node, raising the
 * shown amount as each one lands. ShowGoldFly starts the FlyAll routine, which splits the reward
 * into equal shares and has Fly launch one coin per share. Each coin's tween moves it through
 * Pose, then calls Land, which plays the sound and adds the share. SetUp must give the starting
 * amount first, because landings add to it.
 */
namespace Quorrel.Game;

/// <summary>The counter of an end screen, which a reward flies into coin by coin. Make one with <c>AddGoldReward</c>.</summary>
public sealed class UIGoldReward : UIBalanceCounter
{
    private const float Linger = 0.05f;

    public required CurrencySO _goldSO;
    public required UiImage _imgIconGold;
    public required Label _txtCurrentGold;
    public required UiRect _goldFlyContainer;
    public required Node _goldStartPos;
    public required Node _goldEndPos;
    public float _goldAmountToNumObjectFly = 0.1f;
    public float _delayBetweenSpawnGoldFly = 0.2f;
    public float _durationGoldFly = 0.5f;
    public Curve _easeGoldPositionFly = Curve.Smooth((0, 0), (1, 1));
    public Curve _easeGoldPependicularPositionFly = Curve.Smooth((0, 0), (1, 1));
    public Curve _easeGoldScaleFly = Curve.Constant(1);

    public CurrencySO GoldSO => _goldSO;

    protected override CurrencySO Currency => _goldSO;
    protected override Label AmountText => _txtCurrentGold;
    protected override Node Pulsing => Node;

    public void SetUp(int startAmount)
    {
        _currentGold = startAmount;
        _imgIconGold.Sprite = _goldSO.icon;
        _imgIconGold.Alpha = 1;
    }

    /// <summary>A hidden counter flies nothing.</summary>
    public void ShowGoldFly(int goldAmount, Action? onAllGoldFlyDone = null)
    {
        // The callback runs in both branches, at once when nothing flies, so a caller can wait on
        // it without checking the amount or whether the counter is visible.
        if (goldAmount > 0 && Node.IsActiveInScene)
            StartRoutine(FlyAll(goldAmount, onAllGoldFlyDone));
        else
            onAllGoldFlyDone?.Invoke();
    }

    private IEnumerator FlyAll(int goldAmount, Action? onDone)
    {
        // With the default 0.1, a reward of 25 gives 2.5, rounded up to 3 coins of about 8.33
        // each. The minimum of 1 keeps the division below valid.
        var count = Math.Max(1, Maths.CeilingToInt(_goldAmountToNumObjectFly * goldAmount));
        for (var i = 0; i < count; i++)
        {
            Fly((float)goldAmount / count);
            yield return Wait.RealTime(_delayBetweenSpawnGoldFly);
        }
        // The loop also waits after the last coin, so with 3 coins and the default times the last
        // lands at about 0.9 s and the callback comes at about 1.1 s.
        yield return Wait.RealTime(_durationGoldFly);
        onDone?.Invoke();
    }

    private void Fly(float share)
    {
        var coin = _goldFlyContainer.AddIcon(_goldSO.icon, Place.Sized(_imgIconGold.Rect.Width, _imgIconGold.Rect.Height)).Node;
        // Keeps the coin unseen until the first Pose gives it a position and a scale.
        coin.LocalScale = Vec3.Zero;
        // Drawn once per coin and handed to every Pose, so a coin keeps to one path while
        // different coins spread to either side of the straight line.
        var swerve = (_goldEndPos.XY - _goldStartPos.XY).Perpendicular * Rng.Range(-0.5f, 0.5f);
        Tween.Sequence(coin)
            .Append(Tween.Value(coin, 0, 1, _durationGoldFly, progress => Pose(coin, swerve, progress)).Linear())
            .Append(() => Land(share))
            .Wait(Linger)
            .Append(() => coin.Destroy())
            .RealTime();
    }

    private void Pose(Node coin, Vec2 swerve, float progress)
    {
        coin.XY = Vec2.Lerp(_goldStartPos.XY, _goldEndPos.XY, _easeGoldPositionFly.At(progress))
            + swerve * _easeGoldPependicularPositionFly.At(progress);
        coin.LocalScale = Vec3.One * _easeGoldScaleFly.At(progress);
    }

    private void Land(float share)
    {
        AudioManager.PlaySfxRandomPitch(Sounds.Coin, 0.6f);
        // Once the counter follows the balance itself, the share is already in it.
        if (!HasCounted)
            _currentGold += share;
    }
}
