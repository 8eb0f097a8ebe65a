namespace Marrowin.Cooking;

/// <summary>An item that always flies back to its place when it is let go.</summary>
public sealed class ItemBack : ItemMovingBase
{
    public Sound? clip;

    public override void OnClickDown()
    {
        base.OnClickDown();
        if (clip is not null)
            SoundControl.Ins?.PlayFX(clip, false);
    }

    public override void OnDrop()
    {
        base.OnDrop();
        OnBack();
    }
}
