namespace Quorrel.Levels.Classic;

/// <summary>Slide each item into its slot; a cat's paw stamps each one off.</summary>
public sealed class Level51 : LevelBase
{
    private const float PawTime = 1;

    /// <summary>An item's parent is its slot, and the slot's parent its row.</summary>
    public required DragObject2D[] dragObjects;

    /// <summary>The sliding sound.</summary>
    public required SoundSource audioSource;
    public required Node maskDone;
    public SoundSource? anotherAudioSource;
    public Sound? sfxcat;
    public Node? cat_hand;
    public Vec3 startPosHand;

    private int placed;
    private DragObject2D? currentTarget;
    private float currentPosX;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        cat_hand?.Position = startPosHand;
        foreach (var item in dragObjects)
        {
            item.onDragStart.Add(() => (currentTarget, currentPosX) = (item, item.Node.LocalX));
            item.onDragStop.Add(() => CheckTarget(item));
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (currentTarget is null)
            return;

        SetSliding(currentTarget.Node.LocalX != currentPosX);
        currentPosX = currentTarget.Node.LocalX;
    }

    private void SetSliding(bool isSliding)
    {
        if (!isSliding)
        {
            audioSource.Stop();
            Haptics.StopContinuous();
        }
        else if (!audioSource.IsPlaying)
        {
            audioSource.Play();
            Haptics.PlayContinuous(0.1f, 0.5f, duration: 100);
        }
    }

    private void CheckTarget(DragObject2D item)
    {
        currentTarget = null;
        SetSliding(false);
        if (item.Node.LocalPosition.Length > 1e-5f)
            return;

        var slot = item.Node.Parent!;
        anotherAudioSource?.PlayOnce(sfxcat);
        if (cat_hand is not null)
            Stamp(cat_hand, (slot.X, slot.Parent!.Y));
        item.Node.Get<Collider2D>().Enabled = false;
        slot.Find<Collider2D>()?.Enabled = false;
        if (++placed == dragObjects.Length)
            EndGame();
    }

    private void Stamp(Node paw, Vec3 at)
    {
        paw.CompleteTweens();
        Tween.Sequence(paw).Append(paw.MoveTo(at, PawTime)).Append(() => maskDone.Copy(at: at)).Append(paw.MoveTo(startPosHand, PawTime));
    }
}
