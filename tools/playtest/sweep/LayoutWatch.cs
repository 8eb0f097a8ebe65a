using Marrowin.Cooking;

namespace Quorrel.Playtest;

/// <summary>
/// Follows a run of a level's solution for <see cref="LayoutCheck"/>: its opening, each hint it marks, each piece while
/// the hand carries it and where it is let go, each reaction bubble as it stands shown, and what the level leaves at rest
/// on the screen as its win card opens.
/// </summary>
public sealed class LayoutWatch : IDisposable
{
    /// <summary>How long a thing must have stood still before the win card for it to be judged: one still moving is in passing.</summary>
    public const float RestSeconds = 0.5f;

    /// <summary>Screen pixels that a thing at rest may still shift by, as one that breathes or sways does.</summary>
    private const float RestSlack = 3;

    /// <summary>Screen pixels that a pressed thing must have moved with the finger to be carried, not just pressed.</summary>
    private const float CarriedFrom = 24;

    /// <summary>The fewest frames noted of a thing for it to be known to be still: a card that opens at once leaves none to judge.</summary>
    private const int FewestNoted = 10;

    /// <summary>
    /// The longest that a win card is waited for once the win has begun: the seconds that a run was always given after it.
    /// A level made for a recording opens none, and is judged at rest then.
    /// </summary>
    private const float LongestToCard = 5;

    /// <summary>How long a reaction bubble must have held still for it to stand, its pop-in done.</summary>
    private const float BubbleStandsAfter = 0.2f;

    /// <summary>Frames between looks for reaction bubbles that a level makes as it goes.</summary>
    private const int BubblesFoundEvery = 30;

    private readonly GameSession game;
    private readonly LevelEntry level;
    private readonly Action<List<LayoutFailure>> found;
    private readonly (LayoutRule Rule, string Thing)[] listed;
    private readonly HashSet<(LayoutRule, string)> listedSeen = [];
    private readonly HashSet<Node> handled = [];
    private readonly Dictionary<Node, List<Rect?>> history = [];
    private readonly Dictionary<Node, Showing> bubblesShown = [];
    private List<Node> bubbles = [];
    private int bubblesFoundIn;
    private int hint;
    private (Node Piece, Vec2 From)? held;
    private Aim? dropPlace;
    private readonly Type? rulesType;
    private Component? rules;
    private List<Node>? resting;
    private float? winFrom, firstPress;
    private bool done;

    /// <summary>Looks at the opening now, and at the rest as the run goes on, handing each look's failures on.</summary>
    public LayoutWatch(GameSession game, LevelEntry level, Action<List<LayoutFailure>> found) : this(game, level, found, StillAstrayInPlay.Things)
    {
    }

    /// <param name="stillAstray">Each level's things let break a rule in play until they are mended.</param>
    public LayoutWatch(GameSession game, LevelEntry level, Action<List<LayoutFailure>> found, IReadOnlyDictionary<int, (LayoutRule, string)[]> stillAstray)
    {
        (this.game, this.level, this.found) = (game, level, found);
        listed = stillAstray.GetValueOrDefault(level.Number, []);
        rulesType = Solution.Find(level)?.RulesType;
        found(LayoutCheck.Look(level, "at the start", opening: true));
        handled.UnionWith(Glance().Things().Touchables);
        game.Hand.HintMarked += OnHint;
        game.Hand.Touched += OnTouched;
        game.Hand.Carrying += OnCarrying;
        game.Stepped += OnStepped;
    }

    /// <summary>Showings of reaction bubbles that ended, or were still on as the win card opened, before any was judged.</summary>
    public int BubblesNeverJudged { get; private set; }

    /// <summary>Showings of reaction bubbles judged by a rule, whether or not they broke it.</summary>
    public int BubblesJudged { get; private set; }

    /// <summary>Whether the frame before the win card has been looked at.</summary>
    public bool SawTheWin => done;

    /// <summary>Once the win has begun, runs on until its card opens, and says how many seconds that took.</summary>
    public float RunToTheCard()
    {
        var from = GameTime.RealNow;
        while (!done && GameTime.RealNow - from < LongestToCard + 0.5f)
            game.Step();
        return GameTime.RealNow - from;
    }

    public void Dispose()
    {
        game.Hand.HintMarked -= OnHint;
        game.Hand.Touched -= OnTouched;
        game.Hand.Carrying -= OnCarrying;
        game.Stepped -= OnStepped;
    }

    /// <summary>When, as a film of the run counts it: <c>./playtest play N --film DIR --frames 40 --span A-B</c> shows it.</summary>
    private string When() => $"({GameTime.RealNow - (firstPress ?? GameTime.RealNow):0.0} s after the first press)";

    private void Report(List<LayoutFailure> failures)
    {
        var astray = LayoutCheck.Undeclared(level, failures).ToLookup(failure => listed.Contains((failure.Rule, failure.Thing)));
        listedSeen.UnionWith(astray[true].Select(failure => (failure.Rule, failure.Thing)));
        found([.. astray[false]]);
    }

    private LayoutLook Look(string moment) =>
        new(level, Scenes.FindLoaded(level.SceneName) ?? throw new PlaytestException($"{level.SceneName} is not loaded."), moment);

    // A look asked only what is where: it judges nothing, so it needs no moment.
    private LayoutLook Glance() => Look("");

    private void OnHint() => found(LayoutCheck.Look(level, $"at hint {++hint}", opening: false));

    // A press is seen before the level takes it, and a release before the level lets the piece go.
    private void OnTouched(TouchPhase phase, Vec2 point)
    {
        if (done)
            return;
        if (phase == TouchPhase.Press)
        {
            firstPress ??= GameTime.RealNow;
            held = LayoutLook.TouchedAt(point) is { } pressed && Glance().AreaOf(pressed, []) is { } start ? (pressed, start.Center) : null;
            if (held is { } grip)
                handled.Add(grip.Piece);
            return;
        }
        if (held is not var (piece, from))
            return;
        // It is carried while the finger is on it: one that the level has taken away, such as a sprout pulled out and
        // thrown, that flies off from under the finger, is carried no more.
        if (LayoutLook.IsTouchable(piece) && Glance().AreaOf(piece, []) is { } area && Vec2.Distance(area.Center, from) >= CarriedFrom
            && area.Grown(CarriedFrom).Contains(point))
        {
            var letGo = phase == TouchPhase.Release;
            Report(Look($"{(letGo ? "where it was let go" : "while carried")} {When()}").Carried(piece, area, letGo));
        }
        if (phase != TouchPhase.Release)
            return;
        // A place of the level's; a point that the solution picks, such as one well away from a machine to clear junk to, is none.
        if (dropPlace?.Node is { IsDestroyed: false } place && place.Find<UiRect>() is null)
        {
            var look = Look($"where a piece was brought {When()}");
            Report(look.DropPlace(place, look.AreaOf(place, look.Things().Touchables) ?? Rect.Around(dropPlace.Point, Vec2.Zero)));
        }
        (held, dropPlace) = (null, null);
    }

    private void OnCarrying(Aim what, Aim to)
    {
        if (held is not null)
            dropPlace = to;
    }

    // Bubbles are watched in every frame; once the win has begun, where each thing stands is noted too, and on the card's
    // frame the one before is judged.
    private void OnStepped()
    {
        if (done)
            return;
        WatchBubbles();
        if (rulesType is null)
            return;
        rules = rules is null ? Scenes.All<Component>().FirstOrDefault(rulesType.IsInstanceOfType) : Sweep.Follow(level, rules);
        if (winFrom is null)
        {
            if (rules is null || Outcomes.Of(rules) != Outcome.Completed)
                return;
            BeginTheWin();
        }
        if (CardIsOpen() || GameTime.RealNow - winFrom > LongestToCard)
            JudgeTheWin();
        else
            NoteWhereThingsStand();
    }

    /// <summary>Gathers what may be left at rest: all that the hand handled, and what is to touch or to put in now.</summary>
    private void BeginTheWin()
    {
        winFrom = GameTime.RealNow;
        var (touchables, targets) = Glance().Things();
        resting = [.. handled.Concat(touchables).Concat(targets).Concat(Bubbles()).Distinct()];
    }

    /// <summary>Judges what stood at rest before the card, and names each listed thing that no longer breaks its rule.</summary>
    private void JudgeTheWin()
    {
        done = true;
        Report(Look($"before the win card {When()}").LeftAtRest(AtRest()));
        // So that the run can be let go: a retry checks that nothing still holds the first.
        (rules, resting, held, dropPlace) = (null, null, null, null);
        handled.Clear();
        history.Clear();
        (bubbles, bubblesFoundIn) = ([], 0);
        BubblesNeverJudged += bubblesShown.Values.Count(showing => showing.Grew && showing.Full is null);
        bubblesShown.Clear();
        found([.. listed.Where(entry => !listedSeen.Contains(entry)).Select(entry => new LayoutFailure(level, entry.Thing, entry.Rule,
            "no longer breaks it in play: take it off the list of things still astray in play"))]);
    }

    private void NoteWhereThingsStand()
    {
        var glance = Glance();
        foreach (var thing in resting!)
        {
            var areas = history.TryGetValue(thing, out var noted) ? noted : history[thing] = [];
            areas.Add(glance.AreaOf(thing, resting));
        }
    }

    // A bubble is judged as its pop-in ends, where it is drawn then, so that one on a character that sways is judged too;
    // and each time it stands: once it has held still, and again where it moves on to and stands. One that floats is
    // judged only as it was fully shown.
    private void WatchBubbles()
    {
        if (--bubblesFoundIn <= 0)
            (bubbles, bubblesFoundIn) = ([.. Bubbles()], BubblesFoundEvery);
        LayoutLook? look = null;
        var frames = Math.Max(2, (int)(BubbleStandsAfter * GameTime.TargetFrameRate));
        foreach (var bubble in bubbles)
        {
            if (bubble.IsDestroyed || !bubble.IsActiveInScene || (look ??= Glance()).AreaOf(bubble, []) is not { } area)
            {
                if (bubblesShown.Remove(bubble, out var ended) && ended.Grew && ended.Full is null)
                    BubblesNeverJudged++;
                continue;
            }
            var fullness = Fullness(bubble);
            if (!bubblesShown.TryGetValue(bubble, out var showing))
                bubblesShown[bubble] = showing = new() { Grew = true };
            // Shrinking away, or popped in anew over the last showing: a bubble shown again pops in from nothing.
            else if (showing.Full is { } full && fullness < full / 2)
                bubblesShown[bubble] = showing = new();
            showing.Grew |= fullness > showing.Fullness;
            if (showing.Full is null && showing.Grew && fullness > 0 && fullness == showing.Fullness)
            {
                (showing.Full, showing.Stood) = (fullness, area);
                BubblesJudged++;
                Report(Look($"as it was fully shown {When()}").BubbleShown(bubble, area));
            }
            showing.Fullness = fullness;
            if (showing.Stood is { } stood && Near(stood, area))
                continue;
            showing.Areas.Add(area);
            if (showing.Areas.Count > frames)
                showing.Areas.RemoveAt(0);
            var stands = showing.Areas.Count == frames && showing.Areas.All(noted => Near(noted, area));
            showing.Stood = stands ? area : null;
            if (stands)
            {
                if (showing.Full is null)
                    (showing.Full, BubblesJudged) = (fullness, BubblesJudged + 1);
                Report(Look($"as it stood shown {When()}").BubbleShown(bubble, area));
            }
        }
    }

    /// <summary>How far a bubble is shown of itself, its host aside: its own scale as it pops in, and its pictures' fade.</summary>
    private static float Fullness(Node bubble) =>
        bubble.LocalScale.X * bubble.AllBelow<SpriteRenderer>().Where(picture => picture.IsRunning).Select(picture => picture.Color.A).DefaultIfEmpty(0).Max();

    /// <summary>
    /// One showing of a reaction bubble: where it was in the last frames, where it last stood, how full it was first
    /// judged, if it was, and whether it grew, as a pop-in does and the tail of one shrinking away does not.
    /// </summary>
    private sealed class Showing
    {
        public List<Rect> Areas { get; } = [];
        public Rect? Stood { get; set; }
        public float? Full { get; set; }
        public float? Fullness { get; set; }
        public bool Grew { get; set; }
    }

    private static bool Near(Rect one, Rect other) =>
        Vec2.Distance(one.Min, other.Min) <= RestSlack && Vec2.Distance(one.Max, other.Max) <= RestSlack;

    /// <summary>Those of the things whose area has held still over the last of the frames noted.</summary>
    private IEnumerable<(Node, Rect)> AtRest()
    {
        var frames = Math.Max(1, (int)(RestSeconds * GameTime.TargetFrameRate));
        foreach (var (thing, areas) in history)
        {
            if (areas.Count < FewestNoted || areas[^1] is not { } last)
                continue;
            var window = areas.TakeLast(frames).ToList();
            if (window.All(area => area is { } seen && Vec2.Distance(seen.Min, last.Min) <= RestSlack && Vec2.Distance(seen.Max, last.Max) <= RestSlack))
                yield return (thing, last);
        }
    }

    /// <summary>The card that ends a level: a level's win card, a pet game's end card, or two players' result.</summary>
    private static bool CardIsOpen() =>
        Scenes.Find<DialogWinGameQuorrel>() is not null || Scenes.Find<DialogEndPetGame>() is not null
        || UIFormGame.instance is { uiPVPinGame.HasEnded: true };

    /// <summary>The reaction bubbles of the level, which are judged once they hold still.</summary>
    private static IEnumerable<Node> Bubbles() =>
        Scenes.All<EmojiControl>(includeInactive: true).Select(bubble => bubble.scaleTransform)
            .Concat(Scenes.All<Emoji>(includeInactive: true).Select(bubble => bubble.Node));
}
