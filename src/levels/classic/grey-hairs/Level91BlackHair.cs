/*
 * Passes a press or drag on any segment to the Level91BlackHair on the parent node, which plays
 * the stretch and reports the press as pain.
 */
namespace Quorrel.Levels.Classic;

/// <summary>A black hair never comes out; touching it only hurts.</summary>
public sealed class Level91BlackHair : Component
{
    public required SoundSource source;
    public required Sound sfxStartDrag;

    public void OnObjectClick() => Level91.Instance.OnBlackHairTouched();
    public void OnEndDrag() => source.Stop();

    public void OnStartDrag()
    {
        source.Stop();
        source.PlayOnce(sfxStartDrag);
    }
}

public sealed class Level91DraggableObjectBlack : HairSegment
{
    private Level91BlackHair hair => Node.Parent!.Get<Level91BlackHair>();

    protected override void OnStartDrag() => hair.OnStartDrag();
    protected override void OnEndDrag() => hair.OnEndDrag();

    protected override void OnPointerPressed()
    {
        // The pain comes from the press itself, so a tap hurts even without a drag.
        hair.OnObjectClick();
        base.OnPointerPressed();
    }
}
