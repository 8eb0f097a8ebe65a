using System.Globalization;

namespace QellScripts;

/// <summary>Builds each stage's equation as a row of holders, counts the moves and judges the equation.</summary>
public sealed class MatchStickLevelManager : Singleton<MatchStickLevelManager>
{
    private const float SlideTime = 1, ResetDelay = 1;
    private const int NoLimit = 1000;

    public required MatchHolder matchHolderPrefab;

    /// <summary>Its x is where a row slides in from; its width, the distance between holders.</summary>
    public required Rect range;

    public Node? catTf;
    public required TextRenderer textLimit;
    public required Sound resetLevelAudio;
    public required MatchNumber m_MatchNumberConfigs;
    public required SoundSource audioSource;

    public List<int> currentInits = [];
    public bool isNotLimitMovement;
    public int limitMovement;
    public int countMovement;

    private LevelBase levelBase => field ??= LevelBase.instance;

    /// <summary>The row: groups of holders in reading order.</summary>
    public List<List<MatchHolder>> m_MatchHolders { get; private set; } = [];

    /// <summary>
    /// From a solved equation until the next row has slid in. Matches are not taken then, so that one stage cannot count
    /// twice.
    /// </summary>
    public bool isChangingStage { get; private set; }

    /// <summary>The codes of an equation's holders in groups, in reading order. Groups may be empty.</summary>
    public static List<List<int>> Symbols(IReadOnlyList<int> numbers)
    {
        List<List<int>> groups = [[]];
        foreach (var (i, v) in numbers.Index())
        {
            if (i == numbers.Count - 1)
                groups.AddRange([[MatchNumber.EqualSign], []]);
            if (v < 0)
                groups.AddRange([[MatchNumber.Minus], []]);
            else if (i != 0 && i != numbers.Count - 1)
                groups.AddRange([[MatchNumber.Plus], []]);
            groups[^1].AddRange(Math.Abs(v).ToString(CultureInfo.InvariantCulture).Select(digit => digit - '0'));
        }
        return groups;
    }

    /// <summary>The terms that a row of readings spells, or none when a reading is no symbol.</summary>
    public static List<int>? Terms(IEnumerable<int> readings)
    {
        List<(int Value, bool IsNegative)> terms = [];
        foreach (var reading in readings)
        {
            switch (reading)
            {
                case MatchNumber.Plus or MatchNumber.EqualSign:
                    terms.Add((0, false));
                    break;
                case MatchNumber.Minus:
                    terms.Add((0, true));
                    break;
                case MatchNumber.Empty:
                    break;
                case >= 0 and <= 9:
                    if (terms.Count == 0)
                        terms.Add((0, false));
                    var (value, isNegative) = terms[^1];
                    terms[^1] = (isNegative ? value * 10 - reading : value * 10 + reading, isNegative);
                    break;
                default:
                    return null;
            }
        }
        return [.. terms.Select(term => term.Value)];
    }

    /// <summary>Plus and equals are alike: the terms but the last must add up to the last.</summary>
    public static bool Holds(IReadOnlyList<int>? terms) => terms is [.., var result] && terms.SkipLast(1).Sum() == result;

    public List<int>? GetPlaceMatchs(int number) => m_MatchNumberConfigs.numbers.Find(symbol => symbol.number == number)?.matchIndexes;

    public int GetNumberFromMatchs(List<int> matchIndexes) =>
        m_MatchNumberConfigs.numbers.Find(symbol =>
            symbol.matchIndexes.Count == matchIndexes.Count && symbol.matchIndexes.All(matchIndexes.Contains))?.number ?? MatchNumber.Unknown;

    public void InitLevel(List<int> initNumbers, int limit)
    {
        (currentInits, countMovement) = (initNumbers, 0);
        isNotLimitMovement = limit == -1;
        limitMovement = isNotLimitMovement ? NoLimit : limit;
        StartRoutine(IEInitStage(initNumbers));
    }

    public IEnumerator IEInitStage(List<int> numbers)
    {
        isChangingStage = true;
        catTf?.Active = true;
        if (m_MatchHolders.Count > 0)
        {
            Node.MoveXTo(-range.X, SlideTime).Ease(Ease.OutBack);
            yield return Wait.Seconds(SlideTime);
            foreach (var holder in m_MatchHolders.SelectMany(group => group))
                holder.Node.Destroy();
        }

        // The sign shows the new limit as the new row comes in, not while the solved one is still on the card.
        if (!isNotLimitMovement)
            textLimit.Text = $"LIMIT: {limitMovement}";
        textLimit.Node.Parent!.Active = !isNotLimitMovement;
        Node.Position = (range.X, 0, 0);
        m_MatchHolders = [.. Symbols(numbers).Select(group => group.ConvertAll(MakeHolder))];
        var row = m_MatchHolders.SelectMany(group => group).ToList();
        foreach (var (k, holder) in row.Index())
            holder.Node.LocalPosition = ((k - (row.Count - 1) / 2f) * range.Width, 0, 0);
        foreach (var match in row.SelectMany(holder => holder.placeHolder))
        {
            match.onDragStart.Add(() => RefuseDrag(match));
            match.onChangeHolder.Add(CountMove);
        }

        // The first row is laid as the level opens: the cover lifts onto it laid, the paw gone.
        TransitionManager.OpeningSetsIn(SlideTime);
        Node.MoveXTo(0, SlideTime).Ease(Ease.OutBack);
        yield return Wait.Seconds(SlideTime);
        catTf?.Active = false;
        isChangingStage = false;
    }

    public void CheckCurrentNumber()
    {
        if (levelBase.isEndingGame || isChangingStage)
            return;

        var terms = Terms(m_MatchHolders.SelectMany(group => group).Select(holder => holder.GetNumber()));
        if (terms is not null)
        {
            Log.Info("Current Number: " + string.Join(", ", terms));
            if (Holds(terms))
            {
                isChangingStage = true;
                levelBase.EndGame();
                if (levelBase.isEndingGame)
                    textLimit.Node.Parent!.Active = false;
                return;
            }
        }
        if (!isNotLimitMovement && countMovement == limitMovement)
            StartRoutine(ResetLevel());
    }

    public IEnumerator ResetLevel()
    {
        audioSource.PlayOnce(resetLevelAudio);
        yield return Wait.Seconds(ResetDelay);
        InitLevel(currentInits, limitMovement);
    }

    private MatchHolder MakeHolder(int code)
    {
        var holder = matchHolderPrefab.Copy(Node);
        holder.SetNumber(code);
        return holder;
    }

    private void RefuseDrag(PartMatchNumber match)
    {
        if (match.IsDragging && (levelBase.isEndingGame || isChangingStage || countMovement >= limitMovement))
            match.OnDragStop();
    }

    private void CountMove()
    {
        countMovement++;
        textLimit.Text = $"LIMIT: {Math.Max(limitMovement - countMovement, 0)}";
        CheckCurrentNumber();
    }
}
