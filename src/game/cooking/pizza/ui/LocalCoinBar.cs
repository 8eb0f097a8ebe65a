/*
 * Follows the kitchen's coins through the controller's coin event, without polling. Each change
 * counts the label from the shown amount to the new one, and a rise also pops the widget. The
 * running count writes its steps into lastCoin.
 */
namespace Quorrel.Cooking.Pizza;

/// <summary>The kitchen's coins, counting to every new amount, and popping when they rise.</summary>
public sealed class LocalCoinBar : HudWidget
{
    public required UiImage icon;
    public required Label txtCoin;

    private int lastCoin;
    private Tween? coinTween;

    protected override void OnReady()
    {
        icon.Sprite = IQivBridge.Current.GetSoftCurrencyIcon();
        lastCoin = PizzaController.Instance!.GetCoin();
        Show(lastCoin);
        PizzaController.Instance.onCoinUpdate.Add(OnCoinUpdate);
    }

    private void Show(int coin) => txtCoin.Text = coin.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void OnCoinUpdate()
    {
        var next = PizzaController.Instance!.GetCoin();
        // The running count is finished before comparing, so rise or fall is judged against its
        // target and not a number in passing. If a count from 10 to 30 stands at 17 and the coins
        // are now 20, this is a fall from 30 and does not pop.
        coinTween?.Complete();
        if (next == lastCoin)
            return;
        if (next > lastCoin)
        {
            // Stops a pop still under way, so two sequences do not pull at the same scale.
            Node.KillTweens();
            var pop = Tween.Sequence(Node);
            pop.Append(Node.ScaleTo(new Vec3(0.8f, 1.2f, 0), 0.1f));
            pop.Append(Node.ScaleTo(new Vec3(1.1f, 0.9f, 0), 0.1f));
            pop.Append(Node.ScaleTo(Vec3.One, 0.1f));
        }
        coinTween = Tween.Count(this, lastCoin, next, 0.2f, value =>
        {
            lastCoin = value;
            Show(value);
        }).OnComplete(() =>
        {
            lastCoin = next;
            Show(next);
        });
    }
}
