namespace Utilities;

/// <summary>A sound and a haptic when a draggable is picked up and when it is dropped.</summary>
public sealed class DraggableObjectFx : Component
{
    /// <summary>By default the one on this node.</summary>
    public DraggableObject? draggableObject;
    public SoundSource? audioSource;
    public Sound? sfxStartDrag;
    public HapticPattern hapticStartDrag = HapticPattern.Selection;
    public Sound? sfxEndDrag;
    public HapticPattern hapticEndDrag = HapticPattern.Selection;

    public void OnStartDrag()
    {
        audioSource.PlaySfx(sfxStartDrag);
        Haptics.Play(hapticStartDrag);
    }

    public void OnEndDrag()
    {
        audioSource.PlaySfx(sfxEndDrag);
        Haptics.Play(hapticEndDrag);
    }

    protected override void OnCreated()
    {
        draggableObject ??= Node.Get<DraggableObject>();
        draggableObject.OnStartDrag.Add(OnStartDrag);
        draggableObject.OnEndDrag.Add(OnEndDrag);
    }
}
