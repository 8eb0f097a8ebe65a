namespace Quorrel.Cooking;

/// <summary>The popups that may show no MREC, from the remote key "ads_mrec_config".</summary>
public sealed class MrecConfig
{
    /// <summary>Comma-separated <see cref="MrecPosCooking"/> names or numbers.</summary>
    public string mrecExcludes = "";

    /// <summary>The items that name a position, in text order; the rest are skipped.</summary>
    public MrecPosCooking[] Parse() =>
    [
        .. mrecExcludes.Split(',')
            .Select(item => Enum.TryParse<MrecPosCooking>(item, ignoreCase: false, out var pos) && Enum.IsDefined(pos) ? pos : (MrecPosCooking?)null)
            .OfType<MrecPosCooking>(),
    ];
}
