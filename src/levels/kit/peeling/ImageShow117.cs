namespace Fennick.Level117;

/// <summary>A picture that spins out of a peeled piece to the middle of the screen, and waits to be tapped away.</summary>
public sealed class ImageShow117 : XarBehaviour
{
    private const float DimTime = 0.2f;

    /// <summary>The tap area, on this node. It starts switched off.</summary>
    public required BoxShape collider2D;

    /// <summary>The world height to which this node leaves.</summary>
    public float yStart = -10;

    public required Node image;
    public required SpriteRenderer background;

    /// <summary>The background's alpha while the picture is shown.</summary>
    public required float bgFadeInColor;

    public float moveInDuration = 0.5f;
    public float moveOutDuration = 0.5f;
    public Sound? sound;

    private Action? onClick;
    private bool isShow;

    public bool isClickable { get; private set; }

    /// <summary>Calls back once the picture is dismissed; at once, if it has been shown before.</summary>
    public void OnShow(Action onClickCallback, Vec3 showPosition)
    {
        if (isShow)
        {
            onClickCallback();
            return;
        }

        (isShow, onClick) = (true, onClickCallback);
        background.FadeTo(bgFadeInColor, DimTime);
        AudioManager.PlaySFX(sound, 0.3f);
        (image.Position, image.LocalScale) = (showPosition, Vec3.Zero);
        Tween.Sequence(this)
            .Append(image.ScaleTo(1, moveInDuration).Ease(Ease.OutSine))
            .Join(image.MoveTo(Vec3.Zero, moveInDuration).Ease(Ease.OutSine))
            .Join(image.RotateBy(360, moveInDuration).Ease(Ease.OutSine))
            .OnComplete(() => collider2D.Enabled = isClickable = true);
    }

    protected override void OnPointerPressed()
    {
        if (!isClickable)
            return;

        collider2D.Enabled = isClickable = false;
        AudioManager.PlaySFX(Sounds.Swish);
        Tween.Sequence(this)
            .Append(background.FadeTo(0, DimTime))
            .Append(Node.MoveTo(new Vec3(0, yStart, 0), moveOutDuration).Ease(Ease.OutSine))
            .OnComplete(onClick);
    }
}
