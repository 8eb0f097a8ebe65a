/*
 * Judges where the stamp is let go and plays the ending. The stamp's controller reports press and
 * release here; a release near the placeholder glides the stamp into place, and only when that
 * glide completes is it marked correct and the win check run. That check blocks input, grows the
 * sent mark and then ends the level.
 */
namespace Alvenor;

/// <summary>Stick the stamp on its corner of the letter, and the letter is marked as sent.</summary>
public sealed class Level40New : LevelBase
{
    private const float Glide = 0.2f;

    public required StempObject stempObject;
    public required Node sent;
    public float dropDistance = 0.5f;
    public required Vec3 sizeInit, sizeIncrease;
    public required Sound placeSfx, pickSfx;
    public required Sound sentSfx;
    /// <summary>
    /// The scale the mark grows to, not the one it starts from.
    /// </summary>
    public required Vec3 sentInitScale;
    public required Node placeHolder;
    public required MoveMail mail;

    /// <summary>
    /// Looked up on the stamp object's own node, so both components must sit on the same node.
    /// </summary>
    private StempController Stamp => stempObject.Node.Get<StempController>();

    public void OnMouseDownEvent()
    {
        AudioManager.PlaySFX(pickSfx);
        Haptics.Play(HapticPattern.MediumImpact);
        stempObject.Node.ScaleTo(sizeIncrease, Glide).Ease(Ease.Linear);
        stempObject.Node.RotateTo(0, Glide).Ease(Ease.Linear);
    }

    public void OnEndDrag()
    {
        var stamp = stempObject.Node;
        Haptics.Play(HapticPattern.MediumImpact);
        stamp.ScaleTo(sizeInit, Glide).Ease(Ease.Linear);
        // A letter without a collider gives null here, which counts as not over the letter.
        var isOverLetter = mail.Node.Find<Collider2D>()?.Contains(stamp.XY) == true;
        // With the default 0.5, a miss of 0.3 on both axes (about 0.42) sticks, while 0.4 on both
        // (about 0.57) does not.
        if (Vec2.Distance(stamp.XY, placeHolder.XY) < dropDistance)
        {
            AudioManager.PlaySFX(placeSfx);
            stamp.RotateTo(0, Glide).Ease(Ease.Linear);
            stamp.MoveTo(placeHolder.Position, Glide).Ease(Ease.Linear).OnComplete(() =>
            {
                stempObject.IsCorrect = true;
                CheckWinLevel();
            });
            return;
        }
        var tilt = stamp.RotateTo(Rng.Range(-10, 10), Glide).Ease(Ease.Linear);
        // Lying on the letter off its corner it could pass for stuck on, so it says it is not; put down aside, it is only put down.
        if (isOverLetter)
            Refusal.Play(stamp, tilt);
        else
            AudioManager.PlaySFX(placeSfx);
    }

    public void CheckWinLevel()
    {
        if (!stempObject.IsCorrect)
            return;
        Block();
        sent.Active = true;
        isStopTime = true;
        sent.ScaleTo(sentInitScale, 0.3f).Ease(Ease.Linear).OnComplete(() =>
        {
            AudioManager.PlaySFX(sentSfx);
            // Counted from the end of the 0.3 growth, so the level ends about 0.8 seconds after
            // the win check.
            Tween.After(this, 0.5f, EndGame, realTime: false);
        });
    }

    public override void EndGame()
    {
        // Repeating the block after a win changes nothing, since it only sets flags to true.
        Block();
        base.EndGame();
    }

    private void Block()
    {
        mail.IsBlock = true;
        Stamp.IsBlock = true;
    }
}
