namespace QellScripts;

/// <summary>The symbol table: which places light up for each digit and sign.</summary>
public sealed class MatchNumber
{
    public const int Plus = 99999999, EqualSign = 100000000, Minus = -99999999;

    /// <summary>Readings that are no symbol.</summary>
    public const int Unknown = -1, Empty = -2;

    /// <summary>Places from this index on belong to signs only.</summary>
    public const int FirstSignPlace = 7;

    public required List<NumberSettings> numbers;
}
