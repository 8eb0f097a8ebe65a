/*
 * Counts the toothpick's entries into a piece of food and turns it a little at each. The entry
 * that brings count up to brushingTime calls OnRemove, which tells Level127 and then sends the
 * piece hopping, falling and fading until its node is switched off.
 */
using Nestora.BrushTeeth;
using Orvick;

namespace Quorrel.Levels.Classic;

/// <summary>A bit of food stuck between two teeth, knocked loose by a few pokes of the toothpick.</summary>
public sealed class Level127Food : Component
{
    public required SpriteRenderer sprite;
    public int brushingTime = 2;
    public Sound? sfxHit;
    public Sound? sfxComplete;
    public int count;

    public bool IsRemoved => count >= brushingTime;

    public void OnRemove()
    {
        Level127.Instance.OnFoodRemove();
        AudioManager.PlaySFX(sfxComplete);
        var side = Rng.Range(0, 2) == 0 ? -1 : 1;
        Node.MoveXTo(Node.X + side * Rng.Range(0.25f, 0.5f), 0.75f);
        sprite.FadeTo(0, 0.75f);
        // Both moves are measured from this height, so the fall ends 0.5 below the start whatever
        // the hop; 0.1 and 0.65 seconds add up to the fade's 0.75.
        var y = Node.Y;
        Tween.Sequence(this)
            .Append(Node.MoveYTo(y + Rng.Range(0.25f, 0.5f), 0.1f))
            .Append(Node.MoveYTo(y - 0.5f, 0.65f))
            .Append(() => Node.Active = false);
    }

    protected override void OnFirstFrame() => brushingTime = Rng.Range(2, 5);

    protected override void OnTriggerEntered(Collider2D other)
    {
        // The count test ignores pokes at a piece already falling, so it is reported once.
        if (PellinCache<Tool>.GetCol2D(other) is not { id: ToolID.Toothpick } || count >= brushingTime)
            return;

        count++;
        var side = Rng.Range(0, 2) == 0 ? -1 : 1;
        Node.RotateTo(Node.Angle + side * Rng.Range(15f, 30f), 0.1f);
        AudioManager.PlaySFX(sfxHit);
        Haptics.Play(HapticPattern.LightImpact);
        if (count == brushingTime)
            OnRemove();
    }
}
