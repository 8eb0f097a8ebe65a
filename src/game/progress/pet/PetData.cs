namespace Quorrel.Game;

/// <summary>One pet's stored values: its needs, growth and what it wears.</summary>
public sealed class PetData : ValueTables
{
    public readonly string id;

    private PetData(string id) => this.id = id;

    internal PetData(PetDataRaw raw) : base(raw.dStr, raw.dInt, raw.dFl) => id = raw.id;

    public static PetData CreateDefaultWithId(string id) => new(id);

    internal PetDataRaw ToRawData() => new(id, StringsText, IntsText, FloatsText);
}

internal sealed record PetDataRaw(string id, string dStr, string dInt, string dFl);
