using System.Reflection;
using System.Runtime.CompilerServices;
using Brantle;
using Fennick;

namespace Quorrel.Playtest;

/// <summary>
/// Looks at a level's screen as a finger and an eye meet it: what can be touched and where things go must be whole on
/// the screen, clear of the HUD and big enough to hit, starting pieces must not lie heaped, and art must stay cheap to draw.
/// </summary>
public static class LayoutCheck
{
    /// <summary>Screen pixels at the top that the HUD owns.</summary>
    public const float HudBand = 200;

    /// <summary>The least that a finger can aim at, across, in screen pixels.</summary>
    public const float Smallest = 90;

    /// <summary>
    /// The share of a carried piece's area that may pass beyond the screen's edges: a tool's handle may, as its head works
    /// beside an edge, but what is carried mostly off the screen is lost to the eye.
    /// </summary>
    public const float MostCarriedOff = 0.5f;

    /// <summary>Pattern fills and see-through shapes that a sprite may have.</summary>
    public const int SlowShapeBudget = 4;

    private static readonly string[] PointerMessages =
        ["OnPointerPressed", "OnPointerDragged", "OnPointerReleased", "OnPointerClicked", "OnPointerEntered"];

    // Weakly, so that the code of a level's classes can be let go.
    private static readonly ConditionalWeakTable<Type, StrongBox<bool>> Answers = [];

    /// <summary>
    /// Checks the opening frame now, then the screen at every hint that the solution marks, each piece that it carries,
    /// and what rests before the win card, and throws at the first failure.
    /// </summary>
    public static LayoutWatch Watch(GameSession game, LevelEntry level) => new(game, level, failures =>
    {
        if (failures.Count > 0)
            throw new PlaytestException(string.Join("\n", failures));
    });

    /// <summary>Every failure on the screen as it is now, less those that the level's scene declares.</summary>
    public static List<LayoutFailure> Look(LevelEntry level, string moment, bool opening)
    {
        var scene = Scenes.FindLoaded(level.SceneName) ?? throw new PlaytestException($"{level.SceneName} is not loaded.");
        return Undeclared(level, new LayoutLook(level, scene, moment).Run(opening));
    }

    /// <summary>
    /// The failures less those that the level's scene declares it breaks by design; a thing declared cut by the edge may
    /// stand at it too.
    /// </summary>
    public static List<LayoutFailure> Undeclared(LevelEntry level, List<LayoutFailure> failures)
    {
        var declared = level.SceneType.GetCustomAttributes<BreaksLayoutAttribute>().ToList();
        return [.. failures.Where(failure => !declared.Any(d => d.Things.Contains(failure.Thing)
            && (d.Rule == failure.Rule || d.Rule == LayoutRule.CutByEdge && failure.Rule == LayoutRule.PropAtEdge)))];
    }

    /// <summary>Whether a component answers the pointer: a pointer message, a listener, or a drag controller's thing.</summary>
    internal static bool AnswersPointer(Component component)
    {
        var type = component.GetType();
        if (!Answers.TryGetValue(type, out var answers))
        {
            Answers.AddOrUpdate(type, answers = new(component is IDraggable or IPressListener or IClickListener or IDragListener
                || PointerMessages.Any(name =>
                    type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic)?.DeclaringType != typeof(Component))));
        }
        return answers.Value;
    }

    internal static bool IsTarget(Node node) => node.Find<Slot>() is { IsRunning: true } || node.Find<SnapPoint>() is { IsRunning: true }
        || node.Find<NSnapPoint>() is { IsRunning: true } || node.Find<PlaceMark>() is not null;

}
