/*
 * Opens the survey and holds the loader through which the home gets its templates. What it loads
 * stays with one handler until OnDestroyed releases everything.
 */
using Quorrel.UI;

namespace Quorrel.Home;

// The popups that open on request. Each is made once.
public sealed partial class UIHomeQuorrel
{
    public required UiRect _popupContainer;
    public required UiRect _popupBlindboxContainer;
    public required UiRect _popupShopStickerContainer;

    private readonly AddressableAssetHandlerControl<Node> _addressableHandlerControl = new();
    private UISurveyForm? _surveyForm;

    public async Task OpenSurvey()
    {
        var template = await LoadTemplate(UISurveyForm.AssetKey);
        (_surveyForm ??= template.Copy(_popupContainer).Get<UISurveyForm>()).Show("home", null, null);
    }

    /// <summary>Never completes once the home is gone.</summary>
    private async Task<Node> LoadTemplate(string key)
    {
        var load = _addressableHandlerControl.Load(key);
        // Waiting through the home itself stops the caller when the home is destroyed, before it
        // can copy a template into a dead container.
        await this.Until(() => load.IsCompleted);
        // Awaiting the finished load rethrows its own failure; a null result becomes an error that
        // names the key.
        return await load ?? throw new InvalidOperationException($"The home could not load '{key}'.");
    }
}
