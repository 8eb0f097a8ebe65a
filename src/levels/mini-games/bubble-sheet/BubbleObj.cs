namespace Alvenor;

/// <summary>One bubble of the wrap: it pops once, the first time a finger comes onto it.</summary>
public sealed class BubbleObj : Component
{
    public required Node initSprite, wrongSprite;

    public bool IsBlock { get; set; }
    public bool IsCorrect { get; private set; }

    public Callbacks OnPress { get; } = [];
    public Callbacks OnCheckWin { get; } = [];

    public void MouseEnter()
    {
        if (IsBlock)
            return;
        (IsBlock, IsCorrect) = (true, true);
        initSprite.Active = false;
        wrongSprite.Active = true;
        OnPress.Invoke();
        OnCheckWin.Invoke();
    }

    // A mouse that only hovers pops nothing: the finger has to be down.
    protected override void OnPointerEntered()
    {
        if (Input.PointerHeld)
            MouseEnter();
    }

    protected override void OnPointerPressed() => MouseEnter();
}
