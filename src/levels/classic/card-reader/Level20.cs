namespace Quorrel.Levels.Classic;

/// <summary>One of the cards, drawn by lot, pays. The level's own node is the reader's slot.</summary>
public sealed class Level20 : LevelBase
{
    private const float SlotHalfWidth = 0.5f;
    private const float ReadTime = 1.5f;

    /// <summary>The cards' colliders, in card order.</summary>
    public required Collider2D[] mColliderCards;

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

    /// <summary>The cards' drag parts, in the same order, taken on the first frame.</summary>
    public DraggableObject[] mDragableCards { get; private set; } = [];

    /// <summary>The card in the reader, and its index.</summary>
    public Collider2D? currentCollider { get; private set; }
    public int currentCard { get; private set; }

    /// <summary>The card's way through the reader.</summary>
    public Tween? transitionTweener { get; private set; }

    public bool IsReading => currentCollider is not null;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        correctCard = Rng.Range(0, mColliderCards.Length);
        mDragableCards = [.. mColliderCards.Select(collider => collider.Node.Get<DraggableObject>())];
        animator.Play("idle");
    }

    // A card that came in askew is taken as soon as it is lined up.
    protected override void OnTriggerStayed(Collider2D other)
    {
        if (!IsReading && !isEndingGame && MathF.Abs(other.Node.X) < SlotHalfWidth && Array.IndexOf(mColliderCards, other) is >= 0 and var index)
            StartRoutine(Read(index));
    }

    private IEnumerator Read(int index)
    {
        (currentCard, currentCollider) = (index, mColliderCards[index]);
        var card = mDragableCards[index];
        SetReading(card, true);
        yield return card.Node.MoveXTo(0, 0.5f);
        audioSource.Play();
        Haptics.PlayContinuous(0.1f, 0.1f, ReadTime, HapticPattern.LightImpact);
        animator.Play("shake");
        yield return transitionTweener = card.Node.MoveTo(Node.XY + Vec2.Up, ReadTime);

        var isAccepted = currentCard == correctCard;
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
        currentCollider = null;
    }

    private void SetReading(DraggableObject card, bool isReading)
    {
        spriteMask.Active = isReading;
        foreach (var collider in mColliderCards)
            collider.Enabled = !isReading;
        card.isPreventDrag.SetModifier(this, isReading);
    }
}
