namespace Orvick.Plovar.HandClean;

/// <summary>The hand being cared for, in its looks from neglected to clean, with the cream and the polish painted on.</summary>
public sealed class Hand : PellinUnit
{
    private const float ChangeTime = 10, HangnailTime = 5;

    /// <summary>The middle of the area in which tools work on it.</summary>
    public required Node posCheck;

    public required SpriteRenderer tayKoVetXuoc, tayVetXuoc, coTayBan, taySach, coTaySach;

    /// <summary>The painted layers: the cream rubbed in, and the polish under the bare nails that the brush paints away.</summary>
    public required SpriteRenderer paintMixCream, paintNail, nailBare;

    public void OnInit()
    {
        foreach (var later in new[] { paintNail, nailBare, tayVetXuoc, taySach, coTaySach })
            later.Color = later.Color.WithAlpha(0);
    }

    /// <summary>The disinfectant shows up the hangnails.</summary>
    public void EnableHangnails(Node hangnails)
    {
        tayVetXuoc.FadeTo(1, HangnailTime);
        tayKoVetXuoc.FadeTo(0, HangnailTime).OnComplete(() => hangnails.Active = true);
    }

    /// <summary>The second soak: the cream sinks in, the dirt comes off, and the nails are ready for polish.</summary>
    public void OnWhiteHand()
    {
        paintMixCream.FadeTo(0, ChangeTime);
        paintNail.FadeTo(1, ChangeTime);
        nailBare.FadeTo(1, ChangeTime);
        tayVetXuoc.FadeTo(0, ChangeTime);
        coTayBan.FadeTo(0, ChangeTime);
        taySach.FadeTo(1, ChangeTime);
        coTaySach.FadeTo(1, ChangeTime);
    }
}
