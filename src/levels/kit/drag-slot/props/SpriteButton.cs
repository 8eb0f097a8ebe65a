/*
 * Pointer events tint the sprite and raise OnClick, with Clickable gating both and a countdown in
 * OnFrame spacing the clicks. The resting colour is read from the sprite once, at creation, and
 * Relax returns to it. SetClickable changes the tint along with the flag, while setting Clickable
 * alone leaves the colour as it is.
 */
namespace Brantle;

/// <summary>A collider that can be tapped, and tints a sprite while it is pressed or switched off.</summary>
public sealed class SpriteButton : Component
{
    private const float TintTime = 0.1f;

    public Color _pressedColor = "#D9D0C7";
    public Color _disabledColor = Color.White;

    private Color _originColor = Color.White;
    private float _cooldownLeft;

    public Callbacks OnClick { get; } = [];
    public SpriteRenderer? SpriteRenderer { get; init; }
    public bool Clickable { get; set; } = true;

    /// <summary>The least seconds between two clicks. Time spent unclickable does not count.</summary>
    public float Cooldown { get; init; }

    public void SetClickable(bool value)
    {
        Clickable = value;
        Tint(value ? _originColor : _disabledColor);
    }

    protected override void OnCreated() => _originColor = SpriteRenderer?.Color ?? Color.White;

    protected override void OnFrame()
    {
        if (Clickable && _cooldownLeft > 0)
            _cooldownLeft -= GameTime.Delta;
    }

    protected override void OnPointerPressed()
    {
        if (Clickable)
            Tint(_pressedColor);
    }

    protected override void OnPointerExited() => Relax();

    protected override void OnPointerClicked()
    {
        if (Clickable && _cooldownLeft <= 0)
        {
            OnClick.Invoke();
            _cooldownLeft = Cooldown;
        }
        Relax();
    }

    private void Relax()
    {
        // Fails after a listener has called SetClickable(false) during the click, so the disabled
        // tint stays.
        if (Clickable)
            Tint(_originColor);
    }

    private void Tint(Color color) => SpriteRenderer.OrNull()?.ColorTo(color, TintTime);
}
