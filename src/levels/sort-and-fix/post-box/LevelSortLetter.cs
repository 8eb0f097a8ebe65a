namespace Fennick.LevelSortLetter;

/// <summary>First the stamps go on; then the whole set slides down to a box, where the letters are piled from the bottom up.</summary>
public sealed class LevelSortLetter : LevelBase
{
    /// <summary>The hint of the stamps, then that of the letters.</summary>
    public Sprite[] hintList = [];

    /// <summary>The stamps still to be put in place.</summary>
    public required int stampCounter;

    /// <summary>The parent of all that slides.</summary>
    public required Node allObjectHolder;

    public float localYAllObjectMoveOnStampDone = -10;

    /// <summary>The bottom of the pile, opened once the stamps are done.</summary>
    public required LetterSnapPoint firstLetterSnapPoint;

    public AudioData moveObjectAudioData;
    public float localYAllObjectMoveOnEnd = -18;
    public required SpriteRenderer boxOpenSprite;
    public required SpriteRenderer boxCloseSprite;

    private readonly HashSet<LetterSnapPoint> _letterSnaps = [];

    public void AddLetter(LetterSnapPoint place) => _letterSnaps.Add(place);

    public void RemoveLetter(LetterSnapPoint place)
    {
        if (_letterSnaps.Remove(place) && _letterSnaps.Count == 0)
            OnLevelComplete();
    }

    public void OnStampSnap()
    {
        if (--stampCounter != 0)
            return;
        _hint = hintList.ElementAtOrDefault(1);
        BlockPlayerInteractModifiers.AddModifier(Node);
        moveObjectAudioData.Play();
        allObjectHolder.LocalMoveYTo(localYAllObjectMoveOnStampDone, 1).OnComplete(() =>
        {
            BlockPlayerInteractModifiers.RemoveModifier(Node);
            firstLetterSnapPoint.ForceChangeSnap(false);
        });
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _hint = hintList.ElementAtOrDefault(0);
    }

    private void OnLevelComplete()
    {
        isStopTime = true;
        BlockPlayerInteractModifiers.AddModifier(Node);
        Tween.Sequence(this)
            .Append(allObjectHolder.LocalMoveYTo(localYAllObjectMoveOnEnd, 0.7f))
            .Wait(0.25f)
            .Append(boxOpenSprite.FadeTo(0, 0.3f))
            .Join(boxCloseSprite.FadeTo(1, 0.25f))
            .Wait(0.25f)
            .Append(EndGame);
    }
}
