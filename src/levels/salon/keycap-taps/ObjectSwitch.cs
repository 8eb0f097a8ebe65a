namespace Alvenor;

/// <summary>A bare switch of the keyboard, waiting for its keycap; a press and release over it is a tap.</summary>
public sealed class ObjectSwitch : Component
{
    public Callbacks onClick { get; } = [];

    protected override void OnCreated() => Node.GetOrAdd<PointerTrigger>().On(PointerEventKind.Click, _ => onClick.Invoke());
}
