/*
 * Credits a payment and plays its show: the register squashes, then the amount rises and fades. A
 * new payment may cut off a running show, so AddMoney first stops the old tweens and puts the
 * label back.
 */
namespace Quorrel.Cooking.Pizza;

/// <summary>The cash register: it takes each payment into the coins and shows it rising in green, or red for nothing.</summary>
public sealed class MoneyMachine : Component
{
    public required TextRenderer txtMoney;
    public ButtonAdsBooster? btnAdsMoreTips;

    /// <summary>
    /// The label's resting place, read once, so that a rise cut off halfway does not shift the next
    /// one.
    /// </summary>
    private Vec3 startPos;

    protected override void OnCreated()
    {
        startPos = txtMoney.Node.LocalPosition;
        txtMoney.Node.Active = false;
    }

    public void AddMoney(int money)
    {
        SoundController.PlaySfx(ESoundEffect.SoundReceiveCoin);
        // The coins are added before any animation, so a show that is cut off costs no money.
        PizzaController.Instance!.AddCoin(money);
        var label = txtMoney.Node;
        label.KillTweens();
        txtMoney.KillTweens();
        label.LocalPosition = startPos;
        // An amount of 5 reads "+5" in green; 0 reads "0" in red, as a tip rounded down to nothing
        // does.
        txtMoney.Text = money >= 1 ? "+" + money : money.ToString(System.Globalization.CultureInfo.InvariantCulture);
        txtMoney.Color = money >= 1 ? "#3E9B3A" : "#D9534F";
        Node.KillTweens();
        var squash = Tween.Sequence(Node);
        squash.Append(Node.ScaleTo(new Vec2(0.9f, 1.1f), 0.2f));
        squash.Append(Node.ScaleTo(new Vec2(1.05f, 0.95f), 0.1f));
        squash.Append(Node.ScaleTo(Vec3.One, 0.05f));
        squash.Append(() =>
        {
            label.Active = true;
            txtMoney.Alpha = 1;
            txtMoney.FadeTo(0, 1);
            label.LocalMoveTo(startPos + new Vec3(0, 2, 0), 1).OnComplete(() => label.Active = false);
        });
    }
}
