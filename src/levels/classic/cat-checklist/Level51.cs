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

    /// <summary>Slots still to stamp, in the order they were filled; the paw goes from one to the next.</summary>
    private readonly Queue<Vec3> toStamp = [];
    private bool isStamping;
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
        {
            toStamp.Enqueue((slot.X, slot.Parent!.Y, 0));
            if (!isStamping)
                StartRoutine(Stamp(cat_hand));
        }
        item.Node.Get<Collider2D>().Enabled = false;
        slot.Find<Collider2D>()?.Enabled = false;
        if (++placed == dragObjects.Length)
            EndGame();
    }

    /// <summary>
    /// The paw stamps each filled slot in turn and then goes back down; a slot filled meanwhile turns it round on its way,
    /// rather than making it jump.
    /// </summary>
    private IEnumerator Stamp(Node paw)
    {
        isStamping = true;
        while (toStamp.TryDequeue(out var at))
        {
            yield return paw.MoveTo(at, PawTime);
            maskDone.Copy(at: at);
            if (toStamp.Count > 0)
                continue;
            var back = paw.MoveTo(startPosHand, PawTime);
            while (!back.IsDone && toStamp.Count == 0)
                yield return null;
            back.Kill();
        }
        isStamping = false;
    }
}
