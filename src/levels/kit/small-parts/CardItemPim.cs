namespace Quorrel.Kit;

public enum CardItemType
{
    None,
    Type1, Type2, Type3, Type4, Type5, Type6, Type7, Type8, Type9, Type10, Type11, Type12,
    Type13, Type14, Type15, Type16, Type17, Type18, Type19, Type20, Type21, Type22, Type23, Type24,
}

/// <summary>A card of a matching game. It answers one tap, and rises above every card tapped before it.</summary>
public sealed class CardItemPim : Component
{
    public required CardItemType type;
    public required SpriteRenderer bg;
    public required SpriteRenderer icon;
    public bool isBlocked;

    public Callbacks<CardItemPim> OnCardItemClicked { get; } = [];

    protected override void OnPointerPressed()
    {
        if (isBlocked || !LevelBase.instance.IsAllowInteract)
            return;

        isBlocked = true;
        var pile = World.Get<Pile>();
        bg.SortingOrder = ++pile.maxLayer;
        icon.SortingOrder = ++pile.maxLayer;
        OnCardItemClicked.Invoke(this);
    }

    private sealed class Pile
    {
        public int maxLayer = 10;
    }
}

/// <summary>Marks a place for a card.</summary>
public sealed class SlotCard : Component
{
    public bool isEmpty = true;
}
