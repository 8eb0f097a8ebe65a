namespace Quorrel.Engine;

/// <summary>The platform of a world with no window: its facts can be set, and it remembers what was asked of it.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public string Language { get; set; } = "en";

    public bool IsReachable { get; set; } = true;

    public string Clipboard { get; set; } = "";

    public List<Uri> OpenedUrls { get; } = [];

    public void OpenUrl(Uri address) => OpenedUrls.Add(address);
}
