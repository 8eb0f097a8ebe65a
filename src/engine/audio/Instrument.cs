namespace Quorrel.Engine;

/// <summary>A sound of the bank that can be played at any pitch without changing its length.</summary>
public sealed class Instrument : IShared
{
    private static readonly int[] MajorScale = [0, 2, 4, 5, 7, 9, 11];

    private readonly Recipe recipe;
    private readonly Dictionary<int, Sound> notes = [];

    internal Instrument(Recipe recipe) => this.recipe = recipe;

    /// <summary>The note with a name such as "C4" (middle C), "F#5" or "Bb3".</summary>
    public Sound Note(string name) => Note(Pitches.Parse(name));

    /// <summary>The note that many semitones above middle C.</summary>
    public Sound Note(int semitones)
    {
        if (!notes.TryGetValue(semitones, out var note))
            notes[semitones] = note = new Sound($"{recipe.Name}{semitones:+0;-0}", recipe, semitones);
        return note;
    }

    /// <summary>A white key, counted from middle C: 0 is do, 1 re, 7 the next do.</summary>
    public Sound Scale(int step)
    {
        var octave = (int)Math.Floor(step / 7.0);
        return Note(octave * 12 + MajorScale[step - octave * 7]);
    }
}
