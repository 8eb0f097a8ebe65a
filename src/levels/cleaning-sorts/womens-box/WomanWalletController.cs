/*
 * Draws the wallet in layers, open with its cards showing or shut with them hidden, and restacks
 * them on pick-up and on a correct drop. StartUp hooks OnCardCorrect to each card's OnCheckWin,
 * and the wallet shuts once a report finds all the cards correct. Wallet and cards may be finished
 * in either order, so both CheckItemPlacement and OnCardCorrect can give the shut flap its packed
 * layer.
 */
namespace Alvenor;

/// <summary>The wallet: open, with the cards drawn in it as they go in, and shut once they all are.</summary>
public sealed class WomanWalletController : GiftBoxItem
{
    public required SpriteRenderer topCloseSprite, topOpenSprite, frontSprite;
    public required SpriteRenderer[] cardInside;
    public required ContentItem[] cardController;
    public int minLayerFront = 5, minLayerCardInside = 4, minLayerTopClose = 6, minLayerTopOpen = 2;

    public bool isAllCardCorrect => cardController.All(card => card.IsCorrect);

    protected override void StartUp()
    {
        base.StartUp();
        SetUpCard();
    }

    public void SetUpCard()
    {
        foreach (var card in cardController)
            card.OnCheckWin.Add(OnCardCorrect);
    }

    protected override void OnPicked()
    {
        var order = spriteRenderer.SortingOrder;
        // Shut, the cards are switched off, so only front and flap are stacked over the body,
        // which keeps its order.
        if (isAllCardCorrect)
        {
            maxLayer = order + 2;
            topCloseSprite.SortingOrder = order + 2;
            frontSprite.SortingOrder = order + 1;
            return;
        }
        // Open, an order of 20 gives the back flap 22, body 23, cards 24 and front 25, the
        // topmost.
        maxLayer = order + 5;
        spriteRenderer.SortingOrder = order + 3;
        topOpenSprite.SortingOrder = order + 2;
        foreach (var card in cardInside)
            card.SortingOrder = order + 4;
        frontSprite.SortingOrder = order + 5;
    }

    protected override void CheckItemPlacement()
    {
        base.CheckItemPlacement();
        if (!IsCorrect)
            return;
        frontSprite.SortingOrder = minLayerFront;
        topCloseSprite.SortingOrder = minLayerTopClose;
        topOpenSprite.SortingOrder = minLayerTopOpen;
        foreach (var card in cardInside)
            card.SortingOrder = minLayerCardInside;
    }

    public void OnCardCorrect()
    {
        if (isAllCardCorrect)
        {
            topCloseSprite.Node.Active = true;
            topOpenSprite.Node.Active = false;
            // Counted from the front's present layer, so the flap covers it wherever the wallet is
            // when the last card goes in.
            topCloseSprite.SortingOrder = frontSprite.SortingOrder + 1;
            foreach (var card in cardInside)
                card.Node.Active = false;
        }
        if (IsCorrect && isAllCardCorrect)
            topCloseSprite.SortingOrder = minLayerTopClose;
    }
}
