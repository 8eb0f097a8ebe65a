using System.Globalization;

namespace Quorrel.Cooking;

/// <summary>
/// The keys of an order's brief and talk: specific ones when the speaker has dialogue counts, else the defaults,
/// formatted with the recipe.
/// </summary>
public sealed record OrderTexts(string Owner, int[] Counts, string BriefFormat, string TalkFormat)
{
    public const string DefaultOrderBriefKey = "Mail_default";
    public static readonly string[] DefaultOrderTalkKey = ["Talk_default_0", "Talk_default_1", "Talk_default_2"];

    private bool HasOwn(int dialogue) => dialogue >= 0 && Counts.Length > 0;

    public int GetNumLocalizeKeyOrderDialogues(int dialogue) =>
        HasOwn(dialogue) ? Counts[dialogue % Counts.Length] : DefaultOrderTalkKey.Length;

    public string GetLocalizeKeyOrderBrief(int dialogue) =>
        HasOwn(dialogue) ? string.Format(CultureInfo.InvariantCulture, BriefFormat, Owner, dialogue % Counts.Length) : DefaultOrderBriefKey;

    public string GetLocalizeKeyOrderDialogue(int dialogue, int step)
    {
        if (!HasOwn(dialogue))
            return DefaultOrderTalkKey[Math.Clamp(step, 0, DefaultOrderTalkKey.Length - 1)];
        var index = dialogue % Counts.Length;
        return string.Format(CultureInfo.InvariantCulture, TalkFormat, Owner, index, Math.Clamp(step, 0, Math.Max(0, Counts[index] - 1)));
    }

    /// <param name="arguments">Fill the default text: the recipe's title, and for a character its type and name.</param>
    /// <remarks>A speaker's own lines take the same arguments, so that they may name the dish too.</remarks>
    public string GetOrderBrief(int dialogue, params object[] arguments) =>
        CookingGameConstants.GetFormattedLocalizeDialogue(GetLocalizeKeyOrderBrief(dialogue), arguments);

    public string GetOrderDialogue(int dialogue, int step, params object[] arguments) =>
        CookingGameConstants.GetFormattedLocalizeDialogue(GetLocalizeKeyOrderDialogue(dialogue, step), arguments);
}
