/*
 * Describes one dish, deriving its text keys from its name id and its scene, picture and recipe
 * keys from its level id. FromCatalogue builds it from a level entry, naming it after the folder
 * and measuring the written recipe with RecipeShape. Phase and step numbers start at 1 and are
 * clamped to that shape before a key is made. Order texts go through an OrderTexts that gets the
 * dish's title as its argument.
 */
namespace Quorrel.Cooking;

/// <summary>One recipe level: the dish's name, its scene and the shape of its recipe.</summary>
public sealed class CookingLevelSO
{
    public const string DefaultOrderBriefKey = OrderTexts.DefaultOrderBriefKey;
    public static readonly string[] DefaultOrderTalkKey = OrderTexts.DefaultOrderTalkKey;

    public required string _nameId;
    public required int _levelId;
    public CookCountrySO? _country;
    public RecipeType _type;
    /// <summary>
    /// One element per phase, holding its number of steps: [2, 3] means two phases, of two and
    /// three steps.
    /// </summary>
    public int[] _numStepsPerPhase = [];
    public int[] _numLocalizeKeyOrderDialogues = [];

    public string NameId => _nameId;
    public int LevelIdInt => _levelId;
    public CookCountrySO? Country => _country;
    public int[] NumStepsPerPhase => _numStepsPerPhase;

    public string KeyLocalizeTitle => "Title_" + _nameId;
    public string KeyLocalizeDescription => "Desc_" + _nameId;
    public string KeyLocalizeRecipeType => GetKeyLocalizeRecipeType(_type);
    public string SceneName => CookingGameConstants.LevelIdToSceneName(_levelId);
    public string ThumbnailName => CookingGameConstants.LevelIdToThumbnailName(_levelId);
    public string HintName => CookingGameConstants.LevelIdToHintName(_levelId);

    /// <summary>The key of its level's title, shown where the dish has no title of its own in the table.</summary>
    public string _fallbackTitleKey = "";

    /// <summary>The level that a catalogue entry describes, named after its folder, and after its number too where dishes share the folder.</summary>
    public static CookingLevelSO FromCatalogue(LevelEntry level) => new()
    {
        _nameId = NameIdOf(level),
        _levelId = level.Number,
        _fallbackTitleKey = level.TitleKey,
        _numStepsPerPhase = RecipeShape(level.Number),
    };

    private static string NameIdOf(LevelEntry level)
    {
        // Only the last part of the path is used, so "a/soup" gives "soup". An empty last part
        // falls back to the level number.
        if (level.Folder.Split('/')[^1] is not { Length: > 0 } folder)
            return $"{level.Number}";
        // Compares whole folder paths, not just the last part. Dishes 901 and 902 in one folder
        // "a/soup" become "soup-901" and "soup-902", which keeps their text keys apart.
        var isShared = LevelCatalogue.On(Shelf.CookingDish).Count(dish => dish.Folder == level.Folder) > 1;
        return isShared ? $"{folder}-{level.Number}" : folder;
    }

    /// <summary>The steps of each phase of a dish's written recipe, as many as the recipe table has texts for.</summary>
    public static int[] RecipeShape(int levelId)
    {
        // The shape is counted in English only, so a gap in a translation does not change the
        // number of phases or steps.
        var table = StringTable.Named(CookingGameConstants.LocalizeRecipeTxtTableName);
        List<int> phases = [];
        // Counting stops at the first missing number. With texts for 901_1, 901_1_1, 901_1_2,
        // 901_2 and 901_2_1 the result is [2, 1]; a phase 4 without a phase 3 is not seen.
        while (table.Find($"TxtHint_{levelId}_{phases.Count + 1}", Locale.English) is not null)
        {
            var steps = 0;
            while (table.Find($"TxtHint_{levelId}_{phases.Count + 1}_{steps + 1}", Locale.English) is not null)
                steps++;
            // A phase that has a title but no steps is kept as 0, which makes IsHintTextValid
            // false.
            phases.Add(steps);
        }
        return [.. phases];
    }

    public static string GetKeyLocalizeRecipeType(RecipeType type) => "RType" + type switch
    {
        RecipeType.Appetizer => "Appet",
        RecipeType.Main => "Main",
        RecipeType.Dessert => "Dess",
        RecipeType.Drink => "Drink",
        _ => "None",
    };

    /// <summary>
    /// Tries the title in the current locale, then the general lookup, where getting the key itself
    /// back counts as missing, and last the catalogue level's own title.
    /// </summary>
    public string GetLocalizedTitle() =>
        StringTable.Named(CookingGameConstants.LocalizeTableName).Find(KeyLocalizeTitle, Strings.Locale) is { } title
            ? title
            : CookingGameConstants.GetLocalize(KeyLocalizeTitle) is var english && english != KeyLocalizeTitle ? english : Strings.Get(_fallbackTitleKey);

    /// <summary>Empty for a dish that has none, rather than its key.</summary>
    public string GetLocalizedDescription() =>
        CookingGameConstants.GetLocalize(KeyLocalizeDescription) is var text && text != KeyLocalizeDescription ? text : "";

    public string GetLocalizedRecipeType() => CookingGameConstants.GetLocalize(KeyLocalizeRecipeType);

    public bool IsHintTextValid() => _numStepsPerPhase.Length > 0 && _numStepsPerPhase.All(steps => steps >= 1);

    public string KeyLocalizePhaseTitle(int phaseId) => $"TxtHint_{_levelId}_{Phase(phaseId)}";

    /// <summary>
    /// Out-of-range numbers land on the nearest text: with the shape [2, 3], phase 5 and step 9
    /// give phase 2, step 3. The recipe needs at least one phase, since the clamped phase indexes
    /// the array.
    /// </summary>
    public string KeyLocalizePhaseStep(int phaseId, int stepId)
    {
        var phase = Phase(phaseId);
        return $"TxtHint_{_levelId}_{phase}_{Math.Clamp(stepId, 1, Math.Max(1, _numStepsPerPhase[phase - 1]))}";
    }

    public string GetLocalizedPhaseTitle(int phaseId) => CookingGameConstants.GetLocalizeRecipeTxt(KeyLocalizePhaseTitle(phaseId));

    public string GetLocalizedPhaseStep(int phaseId, int stepId) =>
        CookingGameConstants.GetLocalizeRecipeTxt(KeyLocalizePhaseStep(phaseId, stepId));

    public Task<string> GetLocalizedPhaseStepAsync(int phaseId, int stepId) =>
        Task.FromResult(GetLocalizedPhaseStep(phaseId, stepId));

    public int GetNumLocalizeKeyOrderDialogues(int dialogue) => Texts.GetNumLocalizeKeyOrderDialogues(dialogue);

    public string GetLocalizeKeyOrderBrief(int dialogue) => Texts.GetLocalizeKeyOrderBrief(dialogue);

    public string GetLocalizeKeyOrderDialogue(int dialogue, int step) => Texts.GetLocalizeKeyOrderDialogue(dialogue, step);

    public string GetOrderBrief(int dialogue) => Texts.GetOrderBrief(dialogue, GetLocalizedTitle());

    public string GetOrderDialogue(int dialogue, int step) => Texts.GetOrderDialogue(dialogue, step, GetLocalizedTitle());

    private OrderTexts Texts => new(_nameId, _numLocalizeKeyOrderDialogues, "Mail_{0}_{1}", "Talk_{0}_{1}_{2}");

    /// <summary>
    /// Keeps the result at 1 or above even for an empty shape, because Math.Clamp throws when its
    /// maximum is below its minimum.
    /// </summary>
    private int Phase(int phaseId) => Math.Clamp(phaseId, 1, Math.Max(1, _numStepsPerPhase.Length));
}
