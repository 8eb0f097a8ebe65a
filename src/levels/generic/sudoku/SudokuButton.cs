namespace Orvick.Special.Sudoku;

/// <summary>A chunky button on the desk: it dips when pressed and looks faded while it cannot be used.</summary>
public sealed class SudokuButton : Component, IPressListener
{
    public required SpriteRenderer face;
    private Vec3? restScale;

    public Callbacks onPress { get; } = [];

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            face.Color = value ? Color.White : new Color(1, 1, 1, 0.35f);
        }
    } = true;

    void IPressListener.OnPointerDown(PointerEvent pointer)
    {
        if (!Interactable)
            return;
        restScale ??= Node.LocalScale;
        Node.KillTweens();
        Node.LocalScale = restScale.Value * 0.9f;
        Node.ScaleTo(restScale.Value, 0.15f).Ease(Ease.OutBack);
        onPress.Invoke();
    }
}
