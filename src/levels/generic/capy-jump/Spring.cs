namespace Orvick.PetGame.CapyJump;

/// <summary>A coil that throws the capybara twice as high.</summary>
public class Spring : Booster
{
    /// <summary>Its frames; the first is the one it rests in.</summary>
    public List<Sprite> sprites = [];

    protected virtual Sound? Sfx => Level.springSfx;

    public override void OnInit()
    {
        base.OnInit();
        if (sprites.Count > 0)
            spr.Sprite = sprites[0];
    }

    public override void OnCapiHit()
    {
        if (!canUse)
            return;
        canUse = false;
        AudioManager.PlaySFX(Sfx);
        Level.capi.OnJump(2);
        Bounced();
        sequence = Tween.Sequence(this);
        for (var k = 0; k < sprites.Count; k++)
        {
            var frame = sprites[k];
            if (k > 0)
                sequence.Wait(0.07f);
            sequence.Append(() => spr.Sprite = frame);
        }
        sequence.OnComplete(() => canUse = true);
    }

    protected virtual void Bounced() { }
}
