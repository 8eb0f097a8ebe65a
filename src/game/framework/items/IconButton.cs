/*
 * Swells to 1.2 times the scale read in the first frame when pressed, and returns to it on tap or
 * release.
 */
namespace Alvenor;

/// <summary>A picture with a collider that swells while pressed and reports its index when tapped.</summary>
public sealed class IconButton : Component
{
    public required SpriteRenderer iconSprite;
    public bool isBlocked;
    public int index;

    private Vec3 sizeInit;
    private bool isSwollen;

    public Callbacks<int> OnClick { get; } = [];

    private bool Answers => !isBlocked && LevelBase.instance.IsAllowInteract;

    public SpriteRenderer GetSpriteRenderer() => iconSprite;

    protected override void OnFirstFrame() => sizeInit = Node.LocalScale;

    protected override void OnPointerPressed()
    {
        if (Answers)
            (Node.LocalScale, isSwollen) = (sizeInit * 1.2f, true);
    }

    protected override void OnPointerClicked()
    {
        if (!Answers)
            return;
        // Shrinks before the handlers run, so a later release leaves alone any scale they set.
        Shrink();
        OnClick.Invoke(index);
    }

    protected override void OnPointerReleased()
    {
        // Does not ask Answers, so a button blocked in mid-press still shrinks back.
        if (isSwollen)
            Shrink();
    }

    private void Shrink() => (Node.LocalScale, isSwollen) = (sizeInit, false);
}
