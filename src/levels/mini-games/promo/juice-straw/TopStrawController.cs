namespace Alvenor;

/// <summary>
/// The top of a telescopic straw, pulled up out of its lower part, which sinks as far as the top rises. It never goes
/// back down, and its paper sleeve crumples away as it comes out.
/// </summary>
public sealed class TopStrawController : PromoItem
{
    private const float DoneWithin = 0.1f, NearlyWithin = 0.3f, NearlyDecrease = 0.1f;

    public required Node bottom;

    /// <summary>The top's range; the lower limit follows the top up.</summary>
    public required float minYTop, maxYTop;

    public required float minYBottom, maxYBottom;
    public required Node mask;
    public required float deltaDecreaseMask;
    public required Node offObject;
    public required float deltaDecreaseOffObject;
    public required SoundSource audioSource;
    public required Sound unstackSfx;

    public float initTopY, initBottomY, scaleYOffObject;

    public bool IsBlock;

    public Callbacks OnFinish { get; } = [];

    protected override bool Blocked => IsBlock;

    protected override void OnFirstFrame()
    {
        initTopY = Tf.Position.Y;
        initBottomY = bottom.Position.Y;
        scaleYOffObject = offObject.LocalScale.Y;
    }

    protected override void OnDrag()
    {
        var a = Held.Y;
        if (a <= minYTop)
            return;
        audioSource.PlayOnce(unstackSfx);
        a = Math.Clamp(a, minYTop, maxYTop);
        minYTop = a;
        Tf.Position = Tf.Position with { Y = a };

        if (maxYTop - a <= DoneWithin)
        {
            Log.Info("Done Top Straw");
            IsBlock = true;
            OnFinish.Invoke();
            ScaleY(offObject, 0);
        }
        if (maxYTop - a <= NearlyWithin)
            deltaDecreaseOffObject = NearlyDecrease;

        bottom.Position = bottom.Position with { Y = Math.Clamp(initBottomY - (a - initTopY), minYBottom, maxYBottom) };
        ScaleY(offObject, Math.Clamp(offObject.LocalScale.Y - deltaDecreaseOffObject, 0, scaleYOffObject));
        ScaleY(mask, Math.Clamp(mask.LocalScale.Y - deltaDecreaseMask, 0, 1));
    }

    private static void ScaleY(Node node, float y) => node.LocalScale = node.LocalScale with { Y = y };
}
