namespace Orvick.Quorrel.CapiBuilding;

/// <summary>The capybara, who cheers or sulks at what the player does, and at the end is seated by the fire.</summary>
public sealed class Capi : Item
{
    public const string ANIM_HAPPY = CapybaraClips.SitCheer;
    public const string ANIM_CRY = CapybaraClips.SitWince;
    public const string ANIM_IDLE = CapybaraClips.Sit;
    private const float ReactionSeconds = 1.3f;

    public required EmojiControl emojiControl;
    public required Skeleton anim;
    public required Skeleton rdr;

    public override int SortingOrder => rdr.SortingOrder;

    public override void SetSortingOrder(int index) => rdr.SortingOrder = index;

    public void ShowEmoji(bool isHappy) => StartRoutine(React(isHappy));

    private IEnumerator React(bool isHappy)
    {
        if (isHappy)
        {
            emojiControl.ShowPositive(0);
            anim.Play(ANIM_HAPPY, loop: true);
        }
        else
        {
            emojiControl.ShowNegative(0);
            anim.Play(ANIM_CRY, loop: true);
        }
        yield return Wait.Seconds(ReactionSeconds);
        anim.Play(ANIM_IDLE, loop: true);
    }

    /// <summary>Cheers on through the end, whatever reaction was still to wear off.</summary>
    public void OnWin()
    {
        StopAllRoutines();
        anim.Play(ANIM_HAPPY, loop: true);
    }

    public void ToggleCollider(bool isOn)
    {
        if (collider.IsAlive())
            collider!.Enabled = isOn;
    }
}
