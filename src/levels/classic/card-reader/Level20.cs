namespace Quorrel.Levels.Classic;

/// <summary>One of the cards, drawn by lot, pays. The level's own node is the reader's slot.</summary>
public sealed class Level20 : LevelBase
{
    private const float SlotHalfWidth = 0.5f;
    private const float ReadTime = 1.5f;

    public required DraggableObject[] mDragableCards;

    /// <summary>Covers the card while it is inside.</summary>
    public required Node spriteMask;
    public required Node billTf;

    /// <summary>The accepted sign and the rejected one.</summary>
    public required Node[] mResults;
    public required Sound correctSound, wrongSound, printBillSound;

    /// <summary>Its clip is the sound of reading.</summary>
    public required SoundSource audioSource;
    public required Animator animator;

    private int correctCard;

    public bool IsReading { get; private set; }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        correctCard = Rng.Range(0, mDragableCards.Length);
        animator.Play("idle");
    }

    // A card that came in askew is taken as soon as it is lined up.
    protected override void OnTriggerStayed(Collider2D other)
    {
        if (!IsReading && !isEndingGame && MathF.Abs(other.Node.X) < SlotHalfWidth && other.Node.Find<DraggableObject>() is { } card)
            StartRoutine(Read(card));
    }

    private IEnumerator Read(DraggableObject card)
    {
        SetReading(card, true);
        yield return card.Node.MoveXTo(0, 0.5f);
        audioSource.Play();
        Haptics.PlayContinuous(0.1f, 0.1f, ReadTime, HapticPattern.LightImpact);
        animator.Play("shake");
        yield return card.Node.MoveTo(Node.XY + Vec2.Up, ReadTime);

        var isAccepted = card == mDragableCards[correctCard];
        animator.Play("idle");
        audioSource.Stop();
        Haptics.Play(HapticPattern.HeavyImpact);
        audioSource.PlayOnce(isAccepted ? correctSound : wrongSound);
        (mResults[0].Active, mResults[1].Active) = (isAccepted, !isAccepted);
        yield return isAccepted ? PrintBill() : Eject(card);
    }

    private IEnumerator PrintBill()
    {
        audioSource.PlayOnce(printBillSound);
        Haptics.PlayContinuous(0.3f, 0.1f, 1, HapticPattern.LightImpact);
        yield return billTf.MoveYTo(6.4f, 1);
        EndGame();
    }

    private IEnumerator Eject(DraggableObject card)
    {
        yield return card.Node.MoveTo(Node.XY + Vec2.Down * 8, 0.5f);
        mResults[1].Active = false;
        SetReading(card, false);
    }

    private void SetReading(DraggableObject card, bool isReading)
    {
        IsReading = spriteMask.Active = isReading;
        foreach (var each in mDragableCards)
            each.Node.Get<Collider2D>().Enabled = !isReading;
        if (isReading)
            card.isPreventDrag.AddModifier(this);
        else
            card.isPreventDrag.RemoveModifier(this);
    }
}
