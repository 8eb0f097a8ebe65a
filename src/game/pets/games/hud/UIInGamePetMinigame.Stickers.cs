/*
 * Animates collected stickers from the game's world to the counter and rolls the number up to the
 * level's count. A pickup starts FlyAll, which launches pooled icons one after another; each one
 * poses itself by a tween and goes back to the pool in Land. The number is never summed from the
 * icons: PlayLerpToCurrentGold reads CollectedSticker, so a cut-short flight cannot make it wrong.
 */
namespace Quorrel.PetGame;

// The sticker counter. It is unseen until the first sticker lands in it, and all of it runs on real time.
public sealed partial class UIInGamePetMinigame
{
    public required CurrencySO _goldSO;
    public required Node _sectionGold;
    public required UiImage _imgGold;
    public required Label _textGold;

    /// <summary>Its container lies on an overlay canvas.</summary>
    public required ObjectStackPoolControl<UiImage> _poolGolds;

    public required Node _goldFlyEndPoint;
    public float _goldAmountToNumGoldFly = 1;
    public float _durationGoldFly = 1;
    public float _delayBetweenGoldFly = 0.1f;
    public Curve _easeGoldFly = Curve.Linear((0, 0), (1, 1));
    public Curve _easeGoldFlyPerpendicular = Curve.Constant(0);
    public Curve _easeGoldScaleFly = Curve.Constant(1);

    private float _currentGoldValue = -1;
    private Tween? _corChangeGold;
    private Routine? _corGoldFly;
    private Tween? _tweenFxCollectGold;

    private void SetUpStickers()
    {
        _imgGold.Sprite = _goldSO.icon;
        _sectionGold.LocalScale = Vec3.Zero;
        _poolGolds.SetUp(3);
    }

    private void OnGoldChanged(int oldValue, int newValue) => PlayLerpToCurrentGold();

    private void PlayLerpToCurrentGold()
    {
        _corChangeGold?.Kill();
        if (Maths.RoundToInt(_currentGoldValue) == _levelPetBase.CollectedSticker)
            return;
        _corChangeGold = Tween.Value(this, _currentGoldValue, _levelPetBase.CollectedSticker, _durationGoldFly, ShowGold)
            .Linear().RealTime();
    }

    /// <summary>
    /// Keeps the unrounded value, so that a roll that is killed midway is taken up from where it
    /// stood.
    /// </summary>
    private void ShowGold(float value) => _textGold.Text = $"{Maths.RoundToInt(_currentGoldValue = value)}";

    private void OnCollectGold(Vec3 positionCollect, int amount)
    {
        // Stops only the launching of icons still to come; those in the air finish on their own
        // tweens.
        _corGoldFly?.Stop();
        _corGoldFly = StartRoutine(FlyAll(Camera.Main.WorldToScreen(positionCollect).XY, amount));
    }

    private IEnumerator FlyAll(Vec2 from, int amount)
    {
        var count = Maths.CeilingToInt(_goldAmountToNumGoldFly * amount);
        for (var i = 0; i < count; i++)
        {
            Fly(from);
            yield return Wait.RealTime(_delayBetweenGoldFly);
        }
        // Waits out the rest of the first icon's flight: at 0.6 s a flight and 0.1 s a launch,
        // three icons leave 0.3 s.
        yield return Wait.RealTime(_durationGoldFly - _delayBetweenGoldFly * count);
        PlayLerpToCurrentGold();
    }

    private void Fly(Vec2 from)
    {
        var icon = _poolGolds.UseObject();
        (icon.Sprite, icon.Node.XY) = (_goldSO.icon, from);
        // Sideways reach of up to half the path's length, either way.
        var swerve = (_goldFlyEndPoint.XY - from).Perpendicular * Rng.Range(-0.5f, 0.5f);
        Tween.Value(icon, 0, 1, _durationGoldFly, Pose).Linear().RealTime().OnComplete(() => Land(icon));

        void Pose(float k)
        {
            icon.Node.XY = Vec2.Lerp(from, _goldFlyEndPoint.XY, _easeGoldFly.At(k)) + swerve * _easeGoldFlyPerpendicular.At(k);
            icon.Node.LocalScale = Vec3.All(_easeGoldScaleFly.At(k));
        }
    }

    private void Land(UiImage icon)
    {
        // Finishes the previous punch first, so that two quick landings do not build on a
        // half-scaled section.
        _tweenFxCollectGold?.Complete();
        _sectionGold.LocalScale = Vec3.One;
        _tweenFxCollectGold = _sectionGold.PunchScale(0.1f, 0.15f).RealTime();
        _poolGolds.ReturnObject(icon);
    }
}
