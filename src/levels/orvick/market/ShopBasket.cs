namespace Orvick.Plovar.SMarket;

/// <summary>The shopping cart: it rolls in, throws one of its goods at each tap, and rolls away at the win.</summary>
public sealed class ShopBasket : PellinDraggable
{
    private const float DriveSeconds = 1.5f, GoodsFadeSeconds = 0.25f;

    public required Collider2D col;

    /// <summary>The goods shown in the cart while it still has some.</summary>
    public required Node food;
    public required SoundSource xeSfx;
    public required float stopX, leaveX;
    public bool isEmpty;
    public bool canSpawnItem;

    private static Level351 Level => Level351.Ins;

    public void OnInit()
    {
        xeSfx.Play();
        Node.RollTo(stopX, DriveSeconds).OnComplete(() =>
        {
            canSpawnItem = true;
            xeSfx.Stop();
        });
    }

    public override void MouseDown(PointerEvent eventData)
    {
        if (Level.IsBlocked || !canSpawnItem || isEmpty)
            return;
        SpawnItem();
    }

    public void SpawnItem()
    {
        AudioManager.PlaySFX(Level.tapSfx);
        Level.SpawnItemFromShopBasket();
        Node.KillTweens();
        Node.LocalScale = Vec3.One;
        Node.PunchScale(0.1f, 0.1f, vibrato: 1, elasticity: 0.5f);
    }

    /// <summary>The cart is empty: it takes no more taps and shows no more goods.</summary>
    public void DestroyCol()
    {
        isEmpty = true;
        col.Destroy();
        // The last goods go as the last thing is thrown out, not in a blink.
        food.FadeAwayTree(GoodsFadeSeconds);
    }

    public void OnWin()
    {
        xeSfx.Play();
        Node.MoveXTo(leaveX, DriveSeconds).Ease(Ease.InQuad).OnComplete(xeSfx.Stop);
    }
}
