/*
 * Fills a label with a line whose table key is built from a format and a random index. The mode
 * flags decide when a new pick is made: on the first frame, on enabling, or when the locale
 * changes. The locale listener is registered at creation and removed at destruction.
 */
using System.Globalization;

namespace Quorrel.Cooking;

/// <summary>A text that shows one of several lines of the "Localize" table, picked at random.</summary>
public sealed class RandomLocalizeText : Component
{
    [Flags]
    public enum UpdateModes
    {
        None = 0,
        OnStart = 1,
        OnEnable = 2,
        OnLanguageChanged = 4,
    }

    public string _formatCommentLocalizeKey = "Txt{0}";
    public int _numTxts = 1;
    public required Label _txt;
    public UpdateModes _updateRandomIndexModes = UpdateModes.OnStart;

    public void UpdateLocalizeRandom()
    {
        // A count of zero or less is treated as 1, so the range handed to the generator is never
        // empty.
        var index = Rng.Range(0, Math.Max(1, _numTxts));
        _txt.Text = CookingGameConstants.GetLocalize(string.Format(CultureInfo.InvariantCulture, _formatCommentLocalizeKey, index));
    }

    protected override void OnCreated()
    {
        if (_updateRandomIndexModes.HasFlag(UpdateModes.OnLanguageChanged))
            Strings.LocaleChanged.Add(UpdateLocalizeRandom);
    }

    protected override void OnFirstFrame()
    {
        if (_updateRandomIndexModes.HasFlag(UpdateModes.OnStart))
            UpdateLocalizeRandom();
    }

    protected override void OnEnabled()
    {
        if (_updateRandomIndexModes.HasFlag(UpdateModes.OnEnable))
            UpdateLocalizeRandom();
    }

    protected override void OnDestroyed() => Strings.LocaleChanged.Remove(UpdateLocalizeRandom);
}
