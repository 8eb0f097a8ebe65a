namespace Quorrel.Game;

/// <summary>The owned amount of one currency, box, food or wearable, and its stored values.</summary>
public sealed class ItemData : ValueTables
{
    public readonly string id;
    public int amount;

    private ItemData(string id) => this.id = id;

    internal ItemData(ItemDataRaw raw) : base(raw.dStr, raw.dInt, raw.dFl)
    {
        id = raw.id;
        amount = raw.amount;
    }

    public static ItemData CreateDefaultWithId(string id) => new(id);

    internal ItemDataRaw ToRawData() => new(id, amount, StringsText, IntsText, FloatsText);
}

internal sealed record ItemDataRaw(string id, int amount, string dStr, string dInt, string dFl);
