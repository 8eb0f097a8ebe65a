/*
 * Builds the capybara's animations in code, as keyed movements of the bones that the Capybara rig
 * names. All gathers five groups of clips for the rig, and other code then plays them by the
 * constants here. Poses such as Sitting, Lying and Tears are laid into a clip with With, and faces
 * come from CapybaraFace. Keys with no times of their own are spread evenly over the clip, so
 * event times written in seconds must be worked out again when a length or a number of keys
 * changes. Loops end their movements on the values they began with, so that the seam does not
 * show.
 */
using static Quorrel.Game.CapybaraFace;
using static Quorrel.Game.CapybaraPoses;

namespace Quorrel.Game;

/// <summary>The capybara's clips and their events.</summary>
public static class CapybaraClips
{
    // Loops.
    public const string Idle = "3-NORMAL/idle-stand";
    public const string Sit = "GAME-ACTION/idle-sit-1";
    public const string Sleep = "sleep";
    public const string Walk = "4-HAPPY-EXTRA/walk";
    public const string Dance = "4-HAPPY-EXTRA/idle-dance";
    public const string Happy = "happy";
    public const string Sad = "sad";
    public const string Hungry = "hungry";
    public const string Starving = "starving";
    public const string Beg = "beg";
    public const string Meal = "meal";
    public const string Sing = "sing";

    // One-shots.
    public const string Cheer = "cheer";
    public const string Wave = "wave";
    public const string Petted = "petted";
    public const string Refuse = "refuse";
    public const string Startle = "startle";
    public const string Wince = "wince";
    public const string Eat = "3-NORMAL/idle-sit-action";
    public const string Satisfied = "3-NORMAL/idle-stand-1";
    public const string SitCheer = "GAME-ACTION/idle-sit-cheer";
    public const string SitTriumph = "GAME-ACTION/idle-sit-cheer2";
    public const string SitWince = "GAME-ACTION/idle-sit-fail";
    public const string SitCry = "GAME-ACTION/idle-sit-fail2";

    // In the air, where the game does the moving.
    public const string Jump = "4-HAPPY-EXTRA/jump";
    public const string JumpHold = "4-HAPPY-EXTRA/jump-hold";
    public const string Fall = "4-HAPPY-EXTRA/jump-fall";
    public const string FallLoop = "4-HAPPY-EXTRA/jump-fall-loop";
    public const string Rocket = "4-HAPPY-EXTRA/jump-rocket";
    public const string Hover = "GAME-ACTION/flapping-capi-idle";
    public const string Flap = "GAME-ACTION/flapping-capi-tap";

    /// <summary>
    /// Bite comes from Eat and Meal, step from Walk, land from Cheer and SitTriumph, and snore from
    /// Sleep.
    /// </summary>
    public const string BiteEvent = "bite", StepEvent = "step", LandEvent = "land", SnoreEvent = "snore";

    /// <summary>
    /// The spread runs all five iterators at once, and each call builds the clips anew. A new name
    /// needs a clip yielded by one of these groups, or the rig has nothing to play under it.
    /// </summary>
    internal static IEnumerable<Clip> All() => [.. Resting(), .. Needs(), .. Lively(), .. Reactions(), .. Flying()];

    private static IEnumerable<Clip> Resting()
    {
        // The ear's five angles pair with the five times in At, which makes one quick flick
        // between 0.7 and 1.1 seconds of each 3.2 second loop.
        yield return new Clip(Idle, 3.2f).Looping().Breathing(2).Face(Calm).Arms(0, 0.04f, 0, 0.04f, 0)
            .Turn("head", 0, 1.5f, 0, -1.5f, 0).Turn(Capybara.Hat, 0, -3, 0, 3, 0)
            .Turn("ear-right", 0, -24, 4, -16, 0).At(0.7f, 0.78f, 0.88f, 0.96f, 1.1f);

        // The feet waggle by turns: the right starts out at -10 while the left is at 0, and when
        // the left reaches 10 the right is back at 0.
        yield return new Clip(Sit, 3.2f).Looping().With(Sitting).Breathing(2).Face(Calm).Look(0, 0.6f, 0.6f, 0, -0.6f, -0.6f, 0)
            .Turn("foot-left", 0, 10, 0).Repeat(2).Turn("foot-right", -10, 0, -10).Repeat(2);

        // The mouth rounds at 1.5 seconds, together with the snore. The zzz runs twice in 3
        // seconds, so its second rise starts at that moment too. It ends away from where it began,
        // and the fade to 0 at both ends hides the jump back; its move, scale and fade must keep
        // the same Repeat.
        yield return new Clip(Sleep, 3).Looping().With(Lying).Breathing(1, 0.06f).Face(Asleep).Turn("head", -3, -1, -3)
            .Show(Capybara.Mouth, "mouth-smile", "mouth-round", "mouth-smile").At(0, 1.5f, 2.6f).Event(1.5f, SnoreEvent)
            .Show("zzz", "zzz").Move("zzz", (0, -0.1f), (0.16f, 0.1f), (0.1f, 0.3f), (0.28f, 0.5f)).Repeat(2)
            .Scale("zzz", 0.4f, 1.2f).Repeat(2).Fade("zzz", 0, 1, 1, 0).Repeat(2);

        yield return new Clip(Happy, 1.6f).Looping().Face(CapybaraFace.Content).Squash("body", 1, 1.04f, 1).Repeat(2)
            .Turn("body", 0, 3, 0, -3, 0).Turn("head", -2, 3, 2, -3, -2).Turn(Capybara.Hat, -7, 0, 7, 0, -7)
            .Arms(0.05f, 0.2f, 0.05f, 0.2f, 0.05f);

        // The face is written CapybaraFace.Sad because plain Sad means this class's clip name.
        yield return new Clip(Sad, 3.2f).Looping().Breathing(2, 0.02f).With(Tears()).Face(CapybaraFace.Sad)
            .Squash("body", 0.95f).MoveY("head", -0.08f).MoveY("face", -0.05f).Turn("head", 3, 5, 3).Ears(34).Arms(0.2f)
            .Turn(Capybara.Hat, 16);
    }

    /// <summary>
    /// Satisfied has five keys over 1.2 seconds, so the second falls at 1.2 / 4 = 0.3, the moment
    /// it is frozen at. That is why the widest cheeks, the highest paws and the largest head tilt
    /// sit on the second key.
    /// </summary>
    private static IEnumerable<Clip> Needs()
    {
        // The left arm makes four small circles, 0.8 seconds each. The body shakes from side to
        // side only between 1.2 and 1.6 seconds, and rests at its normal width for the remainder.
        yield return new Clip(Hungry, 3.2f).Looping().With(Sitting).Breathing(2).Face(Weary).Ears(24).MoveY("face", -0.04f)
            .Move("arm-left", (0, 0), (0.07f, 0.04f), (0.12f, 0), (0.06f, -0.05f), (0, 0)).Repeat(4)
            .ScaleX("body", 1, 1.04f, 0.98f, 1.04f, 0.98f, 1).At(1.2f, 1.28f, 1.36f, 1.44f, 1.52f, 1.6f);

        yield return new Clip(Starving, 3.2f).Looping().With(Lying, Tears()).Breathing(1).Face(CapybaraFace.Sad).Ears(26)
            .Turn("head", 4, 6, 4).Turn(Capybara.Hat, 24).Move(Capybara.Hat, (-0.1f, -0.02f));

        yield return new Clip(Beg, 0.8f).Looping().Squash("body", 1, 1.05f, 1).Repeat(2).PawsUp(0.5f, 0.7f, 0.5f, 0.7f, 0.5f)
            .Show(Capybara.Mouth, "mouth-open").MoveY("face", 0.05f).Ears(-10, 4, -10).Repeat(2);

        // The bite comes at 0.3 of the length, here 0.3 seconds. The food's eight keys put its
        // highest point at 2/7, or 0.29, just before it, and the muzzle's eleven keys start the
        // first of four chews right on it.
        yield return Mouthful(Eat, 1);
        // The longer length moves the bite to 0.42 seconds. The food, paws and head end where they
        // began, so the mouthful can loop.
        yield return Mouthful(Meal, 1.4f).Looping();

        // It is shown frozen at 0.3 s, so that is its best pose.
        yield return new Clip(Satisfied, 1.2f).Face(Tasty).Squash("body", 1, 1.06f, 1.02f, 1.04f, 1).Turn("head", 0, 8, 6, 4, 0)
            .PawsUp(0, 0.8f, 0.7f, 0.4f, 0).Scale("cheek-left", 1, 1.3f, 1.3f, 1.2f, 1)
            .Scale("cheek-right", 1, 1.3f, 1.3f, 1.2f, 1);
    }

    private static IEnumerable<Clip> Lively()
    {
        // The hop touches 0 at 0, 0.32 and 0.64 seconds, which is where the step events go. The
        // left foot swings forward through the first half and comes down at 0.32; the right swings
        // through the second half and comes down at the seam, which is the event at 0.
        yield return new Clip(Walk, 0.64f).Looping().Look(1).Hop(0, 0.06f, 0, 0.06f, 0).Squash("body", 0.97f, 1.03f, 0.97f)
            .Repeat(2)
            .Turn("body", -2, -6, -2, 2, -2).Turn("head", -2, 2, 2, -2, -2).Turn(Capybara.Hat, 6, 0, -6, 0, 6)
            .Move("foot-left", (-0.1f, 0), (0.04f, 0.14f), (0.18f, 0), (0.04f, -0.06f), (-0.1f, 0))
            .Move("foot-right", (0.14f, 0), (0, -0.06f), (-0.14f, 0), (0, 0.14f), (0.14f, 0))
            .Arm(left: true, 0, 0.15f, 0.3f, 0.15f, 0).Arm(left: false, 0.3f, 0.15f, 0, 0.15f, 0.3f)
            .Event(0, StepEvent).Event(0.32f, StepEvent);

        // Two bounces a second: the body is squashed to 0.93 at each landing and stretched to 1.05
        // at each peak. The lean, the look and the raised arm change sides from one bounce to the
        // next.
        yield return new Clip(Dance, 1).Looping().Face(Glad).Hop(0, 0.12f, 0, 0.12f, 0).Squash("body", 0.93f, 1.05f, 0.93f)
            .Repeat(2)
            .Turn("root", 0, 8, 0, -8, 0).Turn("head", -4, 5, 4, -5, -4).Turn(Capybara.Hat, -12, 0, 12, 0, -12)
            .Look(0, -0.7f, 0, 0.7f, 0)
            .Arm(left: true, 0.65f, 0.3f, 0.65f, 1, 0.65f).Arm(left: false, 0.65f, 1, 0.65f, 0.3f, 0.65f);

        yield return new Clip(Sing, 1.6f).Looping().Face(Glad)
            .Show(Capybara.Mouth, "mouth-open", "mouth-round", "mouth-grin", "mouth-round")
            .Squash("body", 1, 1.05f, 1).Repeat(4).Turn("body", 0, 4, 0, -4, 0).Turn("head", 0, 5, 0, -5, 0)
            .Arm(left: true, 0.4f, 0.75f, 0.4f, 0.1f, 0.4f).Turn("arm-right", -50);

        // Nine hop keys over 1.1 seconds are 0.1375 apart, so the sixth, where the height is back
        // at 0, falls at 0.69, and the land event goes there. The squash to 0.88 follows one key
        // later.
        yield return new Clip(Cheer, 1.1f).Face(Glad).Event(0.69f, LandEvent)
            .Hop(0, 0, 0.4f, 0.52f, 0.36f, 0, 0, 0, 0).Squash("body", 1, 0.84f, 1.12f, 1.03f, 1.06f, 0.98f, 0.88f, 1.03f, 1)
            .Arms(0, 0.1f, 1, 0.9f, 1.05f, 0.9f, 0.8f, 0.4f, 0).Ears(0, 0, 26, 0, -14, 0, 22, -6, 0)
            .MoveY(Capybara.Hat, 0, 0, 0, 0.14f, 0.28f, 0.24f, 0, 0.03f, 0).Turn(Capybara.Hat, 0, 0, 0, 10, -14, -8, 0, 0, 0);

        // The right arm swings between 1.05 and about 0.7 for three waves, then drops as the face
        // calms at 1.2 seconds.
        yield return new Clip(Wave, 1.4f).Faces((0, Eager), (0.35f, Glad), (1.2f, Calm)).Breathing(1)
            .Arm(left: false, 0, 1.05f, 0.72f, 1.05f, 0.72f, 1.05f, 0.7f, 0).Turn("body", 0, 4, 4, 4, 0)
            .Turn("head", 0, 5, 4, 5, 0);
    }

    private static IEnumerable<Clip> Reactions()
    {
        yield return new Clip(Petted, 1).Faces((0, CapybaraFace.Content), (0.25f, InLove), (0.8f, CapybaraFace.Content))
            .Squash("body", 1, 0.86f, 1.08f, 0.97f, 1.02f, 1).At(0, 0.1f, 0.3f, 0.5f, 0.7f, 1).Turn("head", 0, -7, 7, -4, 0)
            .PawsUp(0, 1, 0.9f, 0.8f, 0).Ears(0, 25, -12, 12, -5, 0).Turn(Capybara.Hat, 0, 14, -14, 8, 0);

        yield return new Clip(Refuse, 0.9f).Face(Sulky).Look(0, -1, 1, -1, 1, 0).Turn("head", 0, 4, -4, 4, -4, 0)
            .PawsUp(0, 0.5f, 0.5f, 0.5f, 0).Turn(Capybara.Hat, 0, -10, 12, -12, 10, 0);

        // The body's hop peaks at 0.16 seconds and is over by 0.32, just when the orange is at its
        // highest, so the orange seems to be left behind in the air.
        yield return new Clip(Startle, 0.8f).Face(Surprised).Hop(0, 0.22f, 0, 0, 0, 0)
            .Squash("body", 1, 1.14f, 0.93f, 1.02f, 1, 1)
            .Arms(0, 0.8f, 0.6f, 0.55f, 0.3f, 0).Ears(0, -22, -22, -18, 0).MoveY(Capybara.Hat, 0, 0.2f, 0.26f, 0, 0.04f, 0);

        var wince = new Clip(Wince, 0.9f).Faces((0, Hurt), (0.5f, CapybaraFace.Sad)).Squash("body", 1, 0.88f, 0.94f, 0.95f, 1)
            .Turn("head", 0, 6, -6, 4, -2, 0, 0).PawsUp(0, 1, 1, 0.7f, 0).Ears(0, 38, 38, 30, 0)
            .Turn(Capybara.Hat, 0, 22, 10, 14, 0);
        yield return wince;
        // The sitting flinch takes its keys from the standing one, so a change to wince above
        // shows in both.
        yield return wince.Renamed(SitWince).With(Sitting);

        // This one does not return to rest: the ears stay at 40, the paws up and the head lowered,
        // so the last frame is still a crying pose.
        yield return new Clip(SitCry, 1.6f).With(Sitting, Tears()).Faces((0, Hurt), (1.2f, CapybaraFace.Sad))
            .Ears(0, 40, 40, 40, 40)
            .Squash("body", 1, 0.94f, 1).Repeat(5).PawsUp(0, 1.1f, 1, 1.1f, 1, 1).MoveY("head", 0, -0.1f, -0.1f, -0.1f);

        yield return new Clip(SitCheer, 0.8f).With(Sitting).Face(Glad).Squash("body", 1, 1.08f, 0.97f, 1.06f, 1)
            .Arms(0, 1, 0.75f, 1, 0).Turn("foot-left", 0, 16, -6, 16, 0).Turn("foot-right", 0, -16, 6, -16, 0);

        // Seven hop keys over 1.4 seconds put the first two landings at 0.47 and 0.93, where the
        // events are. The small third hop ends with the clip and has no event.
        yield return new Clip(SitTriumph, 1.4f).With(Sitting).Face(InLove).Hop(0, 0.3f, 0, 0.3f, 0, 0.12f, 0)
            .Squash("body", 0.92f, 1.1f, 0.92f, 1.1f, 0.92f, 1.04f, 1).Turn("root", 0, 7, 0, -7, 0, 0, 0)
            .Arms(0, 1.05f, 0.7f, 1.05f, 0.7f, 0.9f, 0).Event(0.47f, LandEvent).Event(0.93f, LandEvent);
    }

    private static IEnumerable<Clip> Flying()
    {
        yield return new Clip(Jump, 0.4f).Airborne().Face(Glad).Squash("body", 0.8f, 1.18f, 1.1f, 1.05f).Arms(0.2f, 0.95f, 1, 1)
            .Ears(0, 34, 26, 16).MoveY("face", 0, 0.06f);

        yield return new Clip(JumpHold, 0.6f).Looping().Airborne().Face(Curious).Arms(0.75f, 0.88f, 0.75f).Ears(-16, -6, -16)
            .MoveY("face", -0.05f).MoveY(Capybara.Hat, 0.06f, 0.1f, 0.06f);

        // Its last arm value, 0.85, and hat height, 0.25, are the ones FallLoop starts from, so
        // the two join without a jump. Change them together.
        yield return new Clip(Fall, 0.5f).Airborne().Faces((0, Hurt), (0.2f, Scared)).Squash("body", 0.8f, 1.12f, 0.96f, 1)
            .Arms(0.3f, 1.05f, 0.6f, 0.85f).Turn("body", 0, 9, -6, 0).MoveY(Capybara.Hat, 0, 0.25f);

        yield return new Clip(FallLoop, 0.5f).Looping().Airborne().Face(Dizzy).Turn("body", 0, 6, 0, -6, 0).Ears(-20, -4, -20)
            .Arm(left: true, 0.85f, 1.05f, 0.85f, 0.6f, 0.85f).Arm(left: false, 0.85f, 0.6f, 0.85f, 1.05f, 0.85f)
            .MoveY("foot-left", 0, 0.1f, 0).MoveY("foot-right", 0.1f, 0, 0.1f)
            .MoveY(Capybara.Hat, 0.25f).Turn(Capybara.Hat, 0, 16, 0, -16, 0);

        // The sideways shake of 0.015 runs once in 0.2 seconds, which reads as a tremble.
        yield return new Clip(Rocket, 0.2f).Looping().Airborne().Face(Straining).Squash("body", 1.12f, 1.15f, 1.12f)
            .MoveX("root", 0, 0.015f, 0, -0.015f, 0).Arms(0.38f, 0.42f, 0.38f).Ears(48, 58, 48).MoveY("face", 0.07f);

        yield return new Clip(Hover, 0.7f).Looping().Airborne().Look(1).Arms(0.55f, 0.9f, 0.55f).MoveY("root", 0.05f, 0, 0.05f)
            .Ears(12, -6, 12);

        // Ends with the arms at 0.55 and the ears at 12, where Hover begins, so a tap can fall
        // back into hovering smoothly.
        yield return new Clip(Flap, 0.35f).Airborne().Look(1).Face(Straining).Arms(1, 0.35f, 0.7f, 0.55f)
            .Squash("body", 0.9f, 1.1f, 1.02f, 1).Ears(0, 34, 20, 12);
    }

    /// <summary>Lifts the food, bites and chews.</summary>
    private static Clip Mouthful(string name, float seconds) => new Clip(name, seconds).With(Sitting)
        .Faces((0, Agape), (seconds * 0.3f, Chewing)).Event(seconds * 0.3f, BiteEvent)
        .PawsUp(0.2f, 0.9f, 1, 0.4f, 0.2f, 0.2f, 0.2f, 0.2f)
        .MoveY(Capybara.Food, 0.06f, 0.36f, 0.44f, 0.16f, 0.06f, 0.06f, 0.06f, 0.06f)
        .MoveY("head", 0, 0.04f, -0.08f, 0, -0.03f, 0, -0.03f, 0)
        .MoveY("muzzle", 0, 0, 0, -0.035f, 0, -0.035f, 0, -0.035f, 0, -0.035f, 0)
        .ScaleX("head", 1, 1, 1, 1.07f, 1.02f, 1.07f, 1.02f, 1.06f, 1.01f, 1.04f, 1).Ears(0, -12, 16, 0, 12, 0, 12, 0);

    /// <summary>
    /// The tear fades to 0 at both ends, which hides its return from the bottom of the fall to the
    /// eye. Its 1.6 seconds are half of Sad and Starving and the whole of SitCry; keep those
    /// lengths whole multiples of it.
    /// </summary>
    private static Clip Tears() => new Clip("tears", 1.6f).Looping().Show("tear", "tear")
        .MoveY("tear", 0, -0.03f, -0.36f).Scale("tear", 0.2f, 0.9f, 1).Fade("tear", 0, 1, 1, 1, 0);
}
