/*
 * Runs the working time of a treat: Scallop.DoneItem sends it into place and calls OnDone, which
 * starts its animation, sound and hint and turns its collider off so it can't be grabbed
 * meanwhile. An ordinary treat then drops itself after delayBack, goes home and gets its collider
 * back. An ornament keeps its collider off and stays until the scallop fades it with DoAlpha.
 */
using static Marrowin.Cooking.Spageti.SpagetiSound;

namespace Marrowin.Cooking.Spageti;

/// <summary>A treat for a scallop: it acts on the scallop and goes back to its place, or stays on it as an ornament.</summary>
public sealed class ItemOpenScallop : ItemMovingBase
{
    public Scallop.ItemType itemType;
    public ClipPlayer? anim;
    public required ItemAlpha itemAlpha;
    public Sound? clip;
    public HintText hintText = new();
    public float delayBack;
    public Vec3 offset;
    public Vec3 rotate;
    public Emoji.EmojiType emojiType;
    public bool isDone;

    public override bool IsDone => isDone;

    public bool IsOrnament => itemType is Scallop.ItemType.Sticker or Scallop.ItemType.Flower;

    public bool IsType(Scallop.ItemType[] types) => types.Contains(itemType);

    public override void OnDone()
    {
        isDone = true;
        anim?.Play();
        // Zero or less schedules no return, and ornaments are not sent home from here.
        if (delayBack > 0 && !IsOrnament)
            Tween.After(this, delayBack, OnDrop, realTime: false);
        collider?.Enabled = false;
        if (clip is not null)
            SoundControl.Ins?.PlayFX(clip, false);
        hintText.OnActiveHint();
    }

    public override void OnDrop()
    {
        base.OnDrop();
        OnBack();
        if (!IsOrnament)
            collider?.Enabled = true;
        if (clip is not null)
            SoundControl.Ins?.StopFX(clip);
    }

    public void DoAlpha(float alpha, float time) => itemAlpha.DoAlpha(alpha, time, 0);

    public override void OnClickDown()
    {
        base.OnClickDown();
        Play(Fx.Click);
    }

    public override void OnClickTake()
    {
        base.OnClickTake();
        Play(Fx.Take);
    }
}
