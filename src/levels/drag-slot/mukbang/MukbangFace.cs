/*
 * Builds the capybara's table clips once and keeps them by name, so that the levels can pick a
 * clip by a constant or by a name held in a list. Level84 and MukbangEnding chain two clips
 * through PlayMovesThen, while Level84_2 plays its sequence entries singly.
 */
using static Quorrel.Game.CapybaraFace;
using static Quorrel.Game.CapybaraPoses;

namespace Quorrel.Levels.DragSlot;

/// <summary>The capybara's moves at the table, under the names that the feeding rules call them by.</summary>
public static class MukbangFace
{
    public const string Idle = "idle", Bite = "can_thuc_an", Chew = "nhai", Burp = "o", Smile = "smile1", PlaceDish = "dat_dia";

    /// <summary>Sent halfway through <see cref="PlaceDish"/>, when the new dish is down.</summary>
    public const string DishEvent = "dish";

    /// <summary>
    /// Keyed by each clip's own name: two clips of the same name would throw as the class
    /// initialises, and a name without a clip throws when it is looked up.
    /// </summary>
    public static IReadOnlyDictionary<string, Clip> Clips { get; } = new[]
    {
        new Clip(Idle, 2.4f).Looping().With(Sitting).Breathing(2).Face(Eager).Look(0, 0.4f, 0, -0.4f, 0),
        new Clip(Bite, 0.6f).With(Sitting).Faces((0, Agape), (0.35f, Chewing)).Event(0.3f, CapybaraClips.BiteEvent)
            .MoveY("head", 0, -0.12f, -0.16f, 0).Squash("body", 1, 0.96f, 1.02f, 1).PawsUp(0, 0.5f, 0.6f, 0.2f),
        new Clip(Chew, 1.2f).Looping().With(Sitting).Face(Chewing)
            .MoveY("muzzle", 0, -0.04f, 0, -0.04f, 0).ScaleX("head", 1, 1.06f, 1, 1.06f, 1)
            .Scale("cheek-left", 1, 1.25f, 1, 1.25f, 1).Scale("cheek-right", 1, 1.25f, 1, 1.25f, 1).Ears(0, 10, 0, 10, 0),
        new Clip(Burp, 0.8f).With(Sitting).Faces((0, Surprised), (0.6f, CapybaraFace.Content))
            .Squash("body", 1, 1.1f, 0.95f, 1).Ears(0, -20, -10, 0).MoveY("head", 0, 0.08f, 0.04f, 0),
        new Clip(Smile, 1.6f).Looping().With(Sitting).Face(Glad).Squash("body", 1, 1.05f, 1).Repeat(2)
            .PawsUp(0, 0.7f, 0.5f, 0.7f, 0),
        new Clip(PlaceDish, 1).With(Sitting).Faces((0, Curious), (0.5f, Eager)).Event(0.5f, DishEvent)
            .PawsUp(0, 0.9f, 0.3f, 0).Look(0, -0.6f, -0.6f, 0).MoveY("head", 0, -0.06f, -0.06f, 0),
    }.ToDictionary(clip => clip.Name);

    /// <summary>Plays a move once, and then another in a loop.</summary>
    public static void PlayMovesThen(this Skeleton face, string once, string looping)
    {
        face.Play(Clips[once], loop: false);
        // Queued behind the single move, so that a bite runs into chewing and a burp into the
        // smile. Nothing here ends the loop; Level84 leaves the chewing by playing Idle.
        face.Queue(Clips[looping], loop: true);
    }
}
