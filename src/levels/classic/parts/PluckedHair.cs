/*
 * Measures how long the finger stays too far from the root segment, and frees the root when that
 * lasts too long. OnStartDrag clears the timer, and OnDragging runs it and frees the root. Only
 * after that does OnHairRemoved count the hair.
 */
namespace Quorrel.Levels.Classic;

/// <summary>A hair whose root gives way when the finger stays far from it for long enough.</summary>
public abstract class PluckedHair<TSegment> : Component where TSegment : HairSegment
{
    public required TSegment[] objs;
    public required SoundSource sfxStartDrag, sfxRemoveAnchor;

    /// <summary>Which segment is the root.</summary>
    public int selectedAnchorIndex;
    public HapticPattern hapticDragging = HapticPattern.Selection;
    public HapticPattern hapticRemoveAnchor = HapticPattern.HeavyImpact;
    public float distanceHoldAllowRemoved = 2;
    public float durationHoldAllowRemoved = 2;

    private float? timeStartCountRemoveDistance;

    public bool IsAnchorRemoved { get; private set; }
    public bool isRemoved { get; private set; }
    public TSegment Root => objs[selectedAnchorIndex];

    public void OnStartDrag()
    {
        timeStartCountRemoveDistance = null;
        if (!IsAnchorRemoved)
            sfxStartDrag.Play();
    }

    public void OnEndDrag() => sfxStartDrag.Stop();

    public void OnDragging()
    {
        Haptics.Play(hapticDragging);
        var isTaut = Vec2.Distance(Input.PointerInWorld, Root.Node.XY) > distanceHoldAllowRemoved;
        // The first taut frame sets the start time and later ones keep it; a single slack frame
        // clears it.
        timeStartCountRemoveDistance = isTaut ? timeStartCountRemoveDistance ?? GameTime.Now : null;
        // With no start time the comparison is false, so its negation returns; a plain <= would
        // let null through. Taut since 10 s, the root gives way just after 12 s.
        if (IsAnchorRemoved || !(GameTime.Now - timeStartCountRemoveDistance > durationHoldAllowRemoved))
            return;

        // Set before RemoveAnchor, so that OnHairRemoved already accepts the hair if called from
        // there.
        IsAnchorRemoved = true;
        sfxStartDrag.Stop();
        sfxRemoveAnchor.Play();
        Haptics.Play(hapticRemoveAnchor);
        (Root.rb.Mass, Root.rb.FreezeRotation) = (1, false);
        RemoveAnchor();
    }

    /// <summary>Counts the hair, once, and only when it is loose.</summary>
    public void OnHairRemoved()
    {
        if (isRemoved || !IsAnchorRemoved)
            return;

        isRemoved = true;
        OnCounted();
    }

    protected abstract void RemoveAnchor();
    protected abstract void OnCounted();
}
