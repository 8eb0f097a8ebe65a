namespace ZorvClientExample.ZorvServer;

/// <summary>A request of the first queue, or a country lookup.</summary>
public sealed class WebRequest
{
    public string jsonRequest = "";

    /// <summary>Once answered: the response body, or the error's text.</summary>
    public string jsonResponse = "";

    public Action? callbackSuccess;
    public Action? callbackError;
    public bool showLoading = true;
}
