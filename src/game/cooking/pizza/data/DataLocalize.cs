namespace Quorrel.Cooking.Pizza;

/// <summary>The kitchen's own texts, for a kitchen that runs without a host.</summary>
public sealed class DataLocalize
{
    public Dictionary<string, string> dicLocalize = [];
}
