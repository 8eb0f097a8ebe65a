namespace Orvick.Quorrel.CapiBuilding;

/// <summary>Sets the radio bobbing to its music once it stands in its place.</summary>
public sealed class SpeakerPlay : PellinUnit
{
    public const string ANIM_SPEAKER = "Speaker";

    public required Holder holder;
    public required Animator anim;
    public bool isPlayed;

    protected override void OnLateFrame()
    {
        if (isPlayed || holder.ItemInHolder is null)
            return;
        isPlayed = true;
        anim.Play(ANIM_SPEAKER);
    }
}
