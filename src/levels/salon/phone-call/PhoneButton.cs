namespace Alvenor;

/// <summary>A key of the phone: it darkens under the finger and, let go on it, says which key it is.</summary>
public sealed class PhoneButton : Component
{
    public Callbacks<int> onClick { get; } = [];
    public int index;
    public required SpriteRenderer spriteRenderer;
    public Color pressedColor = "#D9CBB8";
    public Color normalColor = Color.White;
    public bool isBlocked;

    protected override void OnCreated() =>
        Node.GetOrAdd<PointerTrigger>()
            .On(PointerEventKind.Down, _ => Press())
            .On(PointerEventKind.Click, _ => Release());

    private void Press()
    {
        if (!isBlocked)
            spriteRenderer.Color = pressedColor;
    }

    private void Release()
    {
        if (isBlocked)
            return;
        spriteRenderer.Color = normalColor;
        onClick.Invoke(index);
    }
}
