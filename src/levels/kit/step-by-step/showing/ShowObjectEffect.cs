namespace Fennick;

/// <summary>Slides and fades a prop in and out. It rests where it stood when it was first shown or hidden.</summary>
public class ShowObjectEffect : XarBehaviour
{
    /// <summary>The side that it comes from.</summary>
    public Direction direction = Direction.Up;
    public Direction hideDirection = Direction.Down;

    /// <summary>How far it slides, along either axis.</summary>
    public float yPositionShow = 2;

    /// <summary>Without it, list no <see cref="sprites"/>: showing would leave them unseen.</summary>
    public bool fadeSprite = true;
    public SpriteRenderer[] sprites = [];

    public float timeFade = 0.2f;
    public float delayFadeOut = 0.3f;
    public float timeShow = 0.5f;

    /// <summary>Each sprite fades in to the opacity that it had at first, and not to 1.</summary>
    public bool targetAlphaToItsBaseValue;

    public bool showOnEnable;
    public Ease easeShow = Ease.OutBack;
    public Ease easeHide = Ease.InBack;

    public Callbacks onShow = [];
    public Callbacks onShowComplete = [];
    public Callbacks onHideStart = [];

    /// <summary>Once it is gone and switched off.</summary>
    public Callbacks onHide = [];

    private Vec3? _startPosition;
    private TweenSequence? _showSeq;
    private List<float>? _baseAlphaValues;
    private bool isSwitchingOn;

    public List<float> BaseAlphaValues => _baseAlphaValues ??= CurrentAlphas();

    private Vec3 StartPosition => _startPosition ??= Tf.LocalPosition;

    public void Show()
    {
        isSwitchingOn = true;
        Node.Active = true;
        isSwitchingOn = false;
        _showSeq?.Kill();
        onShow.Invoke();
        Tf.LocalPosition = OffPosition(direction);
        SetOpacity(0);
        _showSeq = Tween.Sequence(this).Append(Tf.LocalMoveTo(StartPosition, timeShow).Ease(easeShow));
        if (fadeSprite)
            _showSeq.Join(Tween.Value(this, 0f, 1, timeFade, SetOpacity));
        _showSeq.OnComplete(onShowComplete.Invoke);
    }

    /// <param name="delay">Real seconds.</param>
    public void Show(float delay) => Tween.After(this, delay, Show);

    public void Hide()
    {
        onHideStart.Invoke();
        _showSeq?.Kill();
        _showSeq = Tween.Sequence(this).Append(Tf.LocalMoveTo(OffPosition(hideDirection), timeShow).Ease(easeHide));
        if (fadeSprite)
            _showSeq.Insert(delayFadeOut, Tween.Value(this, 1f, 0, timeFade, SetOpacity));
        _showSeq.OnComplete(() =>
        {
            Node.Active = false;
            onHide.Invoke();
        });
    }

    /// <param name="delay">Game seconds.</param>
    public void Hide(float delay) => this.WaitToDo(Hide, delay);

    public void SetPositionShow(float position) => yPositionShow = position;

    public void ResetStartPosition() => _startPosition = Tf.LocalPosition;

    public void SetBaseAlpha() => _baseAlphaValues = CurrentAlphas();

    public void SetAlpha(float alpha)
    {
        foreach (var sprite in sprites)
            sprite.Alpha = alpha;
    }

    /// <summary>Lists the sprites on and under the node that can be seen.</summary>
    public void FindSpriteRenderer(bool includeInactive = false)
    {
        sprites = [.. Node.AllBelow<SpriteRenderer>(includeInactive).Where(sprite => sprite is { Enabled: true, Alpha: > 0 })];
        _baseAlphaValues = null;
    }

    protected override void OnEnabled()
    {
        if (showOnEnable && !isSwitchingOn)
            Show();
    }

    private Vec3 OffPosition(Direction side) => StartPosition + (Vec3)side.ToVec2() * yPositionShow;

    private List<float> CurrentAlphas() => [.. sprites.Select(sprite => sprite.Alpha)];

    private void SetOpacity(float share)
    {
        var full = targetAlphaToItsBaseValue ? BaseAlphaValues : null;
        for (var i = 0; i < sprites.Length; i++)
            sprites[i].Alpha = share * (i < full?.Count ? full[i] : 1);
    }
}
