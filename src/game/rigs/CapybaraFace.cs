/*
 * Builds the capybara's fixed set of expressions, each pairing an eyes picture with a mouth
 * picture. The private constructor runs once for each static property, so callers share the same
 * objects and clips. CapybaraPoses.Face plays the whole clip, blink included, while Faces reads
 * only the two picture names and sets them at its own times, so no blink comes along.
 */
namespace Quorrel.Game;

/// <summary>An expression: a pair of eyes and a mouth.</summary>
public sealed class CapybaraFace : IShared
{
    private CapybaraFace(string eyes, string mouth, bool blinks = false)
    {
        (Eyes, Mouth) = ($"eyes-{eyes}", $"mouth-{mouth}");
        Clip = new Clip($"{eyes}-{mouth}", 3.2f).Looping().Show(Capybara.Mouth, Mouth);
        // The eyes shut at 2.1 seconds and reopen at 2.22, so a blink lasts 0.12 seconds in each
        // 3.2-second loop.
        if (blinks)
            Clip.Show(Capybara.Eyes, Eyes, "eyes-shut", Eyes).At(0, 2.1f, 2.22f);
        else
            Clip.Show(Capybara.Eyes, Eyes);
    }

    public static CapybaraFace Calm { get; } = new("open", "smile", blinks: true);
    public static CapybaraFace Content { get; } = new("happy", "smile");
    public static CapybaraFace Glad { get; } = new("happy", "grin");
    public static CapybaraFace Eager { get; } = new("open", "grin", blinks: true);
    public static CapybaraFace InLove { get; } = new("love", "grin");
    public static CapybaraFace Curious { get; } = new("open", "round", blinks: true);
    public static CapybaraFace Surprised { get; } = new("wide", "round");
    public static CapybaraFace Scared { get; } = new("wide", "open");
    public static CapybaraFace Agape { get; } = new("happy", "open");
    public static CapybaraFace Chewing { get; } = new("happy", "chew");
    public static CapybaraFace Tasty { get; } = new("happy", "lick");
    public static CapybaraFace Sad { get; } = new("sad", "frown", blinks: true);
    public static CapybaraFace Sulky { get; } = new("cross", "frown", blinks: true);
    public static CapybaraFace Weary { get; } = new("tired", "frown", blinks: true);
    public static CapybaraFace Hurt { get; } = new("squeezed", "frown");
    public static CapybaraFace Straining { get; } = new("squeezed", "grin");
    public static CapybaraFace Dizzy { get; } = new("dizzy", "round");
    public static CapybaraFace Asleep { get; } = new("shut", "smile");

    /// <summary>The face alone, to play on a track or to build into a clip.</summary>
    public Clip Clip { get; }

    /// <summary>
    /// The full picture name, prefix included: Calm has eyes-open here and mouth-smile below.
    /// </summary>
    internal string Eyes { get; }
    internal string Mouth { get; }
}
