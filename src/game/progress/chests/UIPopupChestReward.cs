/*
 * Shows a row of reward cards, one for each pack. SetUp comes before Show; it copies the template
 * only when there are too few cards and switches off the surplus, so later claims reuse them.
 * Icons load separately and may arrive after the popup has opened.
 */
namespace Quorrel.Game;

/// <summary>Lists what a chest held. One popup serves claim after claim.</summary>
public sealed class UIPopupChestReward : UIFormBase
{
    public const string AssetKey = "PopupChestReward";

    public required UIAnimOpenClose animOpenClose;
    public required List<Button> btnsClose;
    public required UIItemChestReward itemTemplate;
    public required Node container;

    private readonly List<UIItemChestReward> _items = [];

    public void SetUp(IEnumerable<IRewardItem> items) => SetUp([.. items.Select(item => new RewardItemPack(item, 1))]);

    public void SetUp(IReadOnlyList<RewardItemPack> packs)
    {
        while (_items.Count < packs.Count)
            _items.Add(itemTemplate.Copy(container));
        foreach (var (index, view) in _items.Index())
        {
            // After a claim of 3 packs, a claim of 1 leaves the second and third cards inactive.
            view.Node.Active = index < packs.Count;
            if (view.Node.Active)
                Fill(view, packs[index]).RunWithLogException();
        }
    }

    public override void Show()
    {
        base.Show();
        animOpenClose.PlayAnimShow();
        AudioManager.PlaySFX(CommonSound.Success);
    }

    /// <summary>
    /// The form's own Hide is passed as the callback, so that the closing animation can play first.
    /// </summary>
    public override void Hide() => animOpenClose.PlayAnimHide(base.Hide);

    protected override void OnCreated() => btnsClose.ForEach(button => button.Clicked.Add(Hide));

    private static async Task Fill(UIItemChestReward view, RewardItemPack pack)
    {
        // Written even when empty, as a reused card may still show an earlier amount.
        view.txtAmount?.Text = pack.amount > 1 ? $"x{pack.amount}" : "";
        view.icon.Sprite = await pack.item.LoadIcon();
    }

    public readonly record struct RewardItemPack(IRewardItem item, int amount);
}
