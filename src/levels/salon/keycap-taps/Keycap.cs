namespace Alvenor;

/// <summary>A loose keycap: whether it sits on its switch, whether it is the one picked, and a tap on it.</summary>
public sealed class Keycap : Component
{
    public bool IsCorrect { get; set; }
    public bool IsPicked { get; set; }

    /// <summary>Raised by a press and a release over the keycap, unless the level holds input back.</summary>
    public Callbacks onClick { get; } = [];

    protected override void OnCreated() =>
        Node.GetOrAdd<PointerTrigger>().On(PointerEventKind.Click, _ =>
        {
            if (LevelBase.instance.IsAllowInteract)
                onClick.Invoke();
        });
}
