namespace Orvick.Campain.Wardrobe;

/// <summary>Stretches a sprite across the screen's width, at the end of each frame it is switched on.</summary>
public sealed class ScaleFitWidthScreen : Component
{
    public required SpriteRenderer spr;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        this.After(Wait.EndOfFrame).ContinueWith(_ => Fit(), TaskScheduler.FromCurrentSynchronizationContext());
    }

    private void Fit()
    {
        if (Camera.MainOrNull is { } cam)
            spr.Size = new Vec2(2 * cam.Size * Screen.Aspect, spr.Size.Y);
    }
}
