/*
 * Polls the bridge for the hard currency and runs the label to a new amount in 0.2 seconds. The
 * field lastCoin follows the number on show, step by step, and so serves as the start of the next
 * count.
 */
namespace Quorrel.Cooking.Pizza;

/// <summary>The host's second currency, looked at once a second and counted to each new amount.</summary>
public sealed class GlobalCoinBar : HudWidget
{
    public required UiImage icon;
    public required Label txtCoin;

    private int lastCoin;
    private Tween? coinTween;

    protected override void OnReady()
    {
        var bridge = IQivBridge.Current;
        icon.Sprite = bridge.GetHardCurrencyIcon();
        lastCoin = bridge.GetHardCurrencyGlobal();
        Show(lastCoin);
        StartRoutine(IECheck());
    }

    private IEnumerator IECheck()
    {
        // The polling ends for good once the node is found inactive in the scene.
        while (Node.IsActiveInScene)
        {
            yield return Wait.Seconds(1);
            CheckCoinUpdate();
        }
    }

    private void Show(int coin) => txtCoin.Text = coin.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void CheckCoinUpdate()
    {
        if (World.Get<QivBridgeSlot>().Current is not { } bridge)
            return;
        var coin = bridge.GetHardCurrencyGlobal();
        if (coin == lastCoin)
            return;
        // Finishing the running count brings lastCoin to that count's target, so the amount is
        // compared again. If a count to 150 stands at 120 and the bridge still says 150, the first
        // check passes and the second one stops a needless new count.
        coinTween?.Complete();
        if (coin == lastCoin)
            return;
        coinTween = Tween.Count(this, lastCoin, coin, 0.2f, value =>
        {
            lastCoin = value;
            Show(value);
        }).OnComplete(() =>
        {
            lastCoin = coin;
            Show(coin);
        });
    }
}
