namespace Alvenor;

/// <summary>The earbud case: open, with the earbuds drawn in it as they go in, and shut once both are in.</summary>
public sealed class EarbudCase : GiftBoxItem
{
    public required SpriteRenderer topCloseSprite, topOpenSprite;
    public required SpriteRenderer[] earPhoneInside;
    public required ContentItem[] earPhoneController;

    /// <summary>The outlines of the earbuds' places, gone with the earbuds once the lid shuts: they stand taller than the shut case.</summary>
    public SpriteRenderer[] earPhonePlaces = [];

    public bool isAllEarPhoneCorrect => earPhoneController.All(earPhone => earPhone.IsCorrect);

    protected override void StartUp()
    {
        base.StartUp();
        SetUpEarPhone();
    }

    public void SetUpEarPhone()
    {
        foreach (var earPhone in earPhoneController)
            earPhone.OnCheckWin.Add(OnEarPhoneCorrect);
    }

    protected override void OnPicked()
    {
        var order = spriteRenderer.SortingOrder;
        if (isAllEarPhoneCorrect)
        {
            topCloseSprite.SortingOrder = order;
            return;
        }
        maxLayer += 4;
        spriteRenderer.SortingOrder = order + 4;
        topOpenSprite.SortingOrder = order + 2;
        foreach (var inside in earPhoneInside)
            inside.SortingOrder = order + 3;
    }

    protected override void CheckItemPlacement()
    {
        base.CheckItemPlacement();
        if (!IsCorrect)
            return;
        if (isAllEarPhoneCorrect)
            topCloseSprite.SortingOrder = minLayer;
        else
        {
            topOpenSprite.SortingOrder = minLayer - 2;
            foreach (var inside in earPhoneInside)
                inside.SortingOrder = minLayer - 1;
        }
    }

    public void OnEarPhoneCorrect()
    {
        if (isAllEarPhoneCorrect)
        {
            topCloseSprite.Node.Active = true;
            topOpenSprite.Node.Active = false;
            foreach (var inside in earPhoneInside.Concat(earPhonePlaces))
                inside.Node.Active = false;
            // Shut while carried, the lid is drawn with the case, not under it.
            topCloseSprite.SortingOrder = spriteRenderer.SortingOrder;
        }
        if (IsCorrect && isAllEarPhoneCorrect)
            topCloseSprite.SortingOrder = minLayer;
    }
}
