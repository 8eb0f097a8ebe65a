namespace Quorrel.Engine;

/// <summary>What the game asks of the machine it runs on.</summary>
public interface IPlatform
{
    /// <summary>The user's language as a tag such as "en-US" or "ja".</summary>
    string Language { get; }

    bool IsReachable { get; }

    string Clipboard { get; set; }

    void OpenUrl(Uri address);
}
