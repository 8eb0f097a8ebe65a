/*
 * Builds the four rigs the sandwich scene animates, each from a sprite sheet, and holds the clip
 * names and timings that go with them. A builder first names its pictures as bones or parts, then
 * keys clips against those names, so a track and its target must be spelled alike. The scene
 * passes the same names and most of the same timings to the level, which is why both sides read
 * them from here. A changed key time inside a clip may therefore need its constant changed too.
 */
namespace Quorrel.Levels.DragSlotTwo;

/// <summary>The four cut-out rigs of the sandwich: the mixing bowl, the hob's flame, the pan and the toaster.</summary>
public static class SandwichRigs
{
    public const string BreakEgg = "break-egg", BeatEgg = "beat-egg";
    public const string StoveOff = "off", StoveTurnOn = "turn-on", StoveOn = "on";
    public const string PanIdle = "idle", PourEgg = "pour", Frying = "frying", FlipEgg = "flip", FryingFlipped = "frying-flipped";
    public const string BakeToast1 = "bake-1", BakeToast2 = "bake-2";

    /// <summary>The seconds each egg takes to break, one after the other, and the mayonnaise after them, along one clip.</summary>
    public static readonly float[] EggTimes = [1, 1, 1];
    /// <summary>
    /// ShapeStart is the moment in the pour clip when the tipped bowl has faded out and the spatula
    /// starts to move. ToastStop falls between the bake clip's keys at 0.4 and 0.5, where the bread
    /// is fully down, the glow is full and the picture is not yet toast.
    /// </summary>
    public const float MayonnaiseTime = 1.2f, BeatTime = 2, ShapeStart = 1.3f, ToastStop = 0.45f;

    /// <summary>Where in the bowl each broken egg's yolk lies, and its size.</summary>
    public static readonly Vec2[] YolkSpots = [(-0.22f, 0.18f), (0.25f, 0.1f), (0, -0.25f)];
    /// <summary>
    /// The scene prints its pale yolks with this same scale and the same spots, so each yolk covers
    /// its own print.
    /// </summary>
    public const float YolkScale = 0.8f;

    /// <summary>What goes into the bowl: three eggs broken on its rim, mayonnaise squeezed in, and chopsticks that beat it.</summary>
    public static Rig Bowl(SpriteSheet sheet)
    {
        var rig = new Rig(sheet)
            .Bone("yolk1", at: YolkSpots[0], picture: "yolk", scale: Vec2.One * YolkScale)
            .Bone("yolk2", at: YolkSpots[1], picture: "yolk", scale: Vec2.One * YolkScale)
            .Bone("yolk3", at: YolkSpots[2], picture: "yolk", scale: Vec2.One * YolkScale)
            .Bone("mayo", at: (0.05f, 0), picture: "mayo-swirl")
            .Bone("beaten", picture: "beaten", scale: Vec2.One * 0.95f)
            .Bone("shell", at: (0, 0.72f), picture: "shell", scale: Vec2.One * 0.7f)
            .Bone("mayo-bottle", at: (0.3f, 0.55f), picture: "mayo-bottle", angle: 150, scale: Vec2.One * 0.7f)
            .Bone("sticks", at: (0.1f, 0.35f), picture: "chopsticks", angle: -20, scale: Vec2.One * 0.7f);
        // Each egg starts at the sum of the durations before it: 1, 1, 1 gives starts of 0, 1 and
        // 2, and the mayonnaise then starts at 3.
        var eggs = EggTimes.Select((_, i) => EggTimes.Take(i).Sum()).ToArray();
        var mayoStart = EggTimes.Sum();
        // Four keys per egg: hidden, shown, cracked open, gone. The tracks below pick their value
        // by index modulo 4, so the count per egg must stay four.
        var shellTimes = eggs.SelectMany(start => new[] { start, start + 0.05f, start + 0.4f, start + 0.5f }).ToArray();
        var breaking = new Clip(BreakEgg, mayoStart + MayonnaiseTime)
            .Fade("shell", [.. shellTimes.Select((_, i) => i % 4 is 1 or 2 ? 1f : 0f)]).At(shellTimes)
            .Turn("shell", [.. shellTimes.Select((_, i) => i % 4 == 2 ? 18f : 0f)]).At(shellTimes)
            .Fade("mayo-bottle", 0, 0, 1, 1, 0).At(0, mayoStart, mayoStart + 0.1f, mayoStart + 1.0f, mayoStart + 1.2f)
            .Squash("mayo-bottle", 1, 1, 0.85f, 1, 0.85f, 1).At(0, mayoStart + 0.2f, mayoStart + 0.4f, mayoStart + 0.6f, mayoStart + 0.8f, mayoStart + 1.0f)
            .Fade("mayo", 0, 0, 1).At(0, mayoStart + 0.3f, mayoStart + 0.9f)
            .Fade("beaten", 0)
            .Fade("sticks", 0);
        // Bone names count from 1 while the array counts from 0. A yolk appears as its shell
        // opens, the second from 1.4 to 1.6. A fourth egg time would also need a fourth bone and
        // spot.
        for (var i = 0; i < eggs.Length; i++)
            breaking.Fade($"yolk{i + 1}", 0, 0, 1).At(0, eggs[i] + 0.4f, eggs[i] + 0.6f);
        // The mixture fades in from 0.2 to 1.4 while the yolks and mayonnaise fade out by 1.2, so
        // the bowl never looks empty between them.
        var beating = new Clip(BeatEgg, BeatTime)
            .Fade("sticks", 1, 1, 0).At(0, BeatTime - 0.2f, BeatTime)
            .Turn("sticks", 0, 25, 0, -25, 0).Repeat(4)
            .MoveX("sticks", 0, 0.22f, 0, -0.22f, 0).Repeat(4)
            .Fade("mayo", 1, 0).At(0, 1.2f)
            .Fade("beaten", 0, 1).At(0.2f, 1.4f)
            .Fade("shell", 0)
            .Fade("mayo-bottle", 0);
        for (var i = 1; i <= eggs.Length; i++)
            beating.Fade($"yolk{i}", 1, 0).At(0, 1.2f);
        return rig.Clips(breaking, beating);
    }

    /// <summary>The ring of flame under the pan.</summary>
    public static Rig Flame(SpriteSheet sheet) => new Rig(sheet).Part("flame").Clips(
        new Clip(StoveOff, 1).Looping().Fade("flame", 0).Scale("flame", 0.3f),
        new Clip(StoveTurnOn, 0.6f).Fade("flame", 0, 1).Scale("flame", 0.3f, 1).Ease(Ease.OutBack),
        new Clip(StoveOn, 0.8f).Fade("flame", 1).Squash("flame", 1, 1.08f, 0.96f, 1));

    /// <summary>The pan: the bowl pours the egg, the spatula pushes it round and flips it.</summary>
    public static Rig Pan(SpriteSheet sheet)
    {
        // The clips also move "pan-bowl" and "pan-spoon", which are not parts of this rig; the
        // scene hangs nodes with those names under the pan.
        var rig = new Rig(sheet)
            .Part("skillet", at: (0.3f, -0.06f))
            .Part("egg-raw", at: (0.02f, 0))
            .Part("egg-fried", at: (0, 0), scale: Vec2.One * 0.95f)
            .Part("egg-flipped", at: (0, 0), scale: Vec2.One * 0.95f);
        // Sets all three egg pictures at once, so a looping clip leaves none showing from the clip
        // before it.
        Clip Eggs(Clip clip, float raw, float fried, float flipped) =>
            clip.Fade("egg-raw", raw).Fade("egg-fried", fried).Fade("egg-flipped", flipped);
        var end = 3f;
        // Each clip ends on the egg picture the next one starts with. In the flip, the fried side
        // is squashed to zero height by 0.5, the pictures swap by 0.55 while flat, and the other
        // side opens out by 1.
        return rig.Clips(
            Eggs(new Clip(PanIdle, 1).Looping(), 0, 0, 0).Fade("pan-bowl", 0),
            new Clip(PourEgg, end)
                .Fade("pan-bowl", 0, 1, 1, 0).At(0, 0.2f, 1.1f, 1.3f)
                .Turn("pan-bowl", 0, -50, -50, 0).At(0, 0.5f, 1.1f, 1.3f)
                .Fade("egg-raw", 0, 0, 1, 1, 0).At(0, 0.4f, 0.9f, 1.9f, 2.5f)
                .Scale("egg-raw", 0.3f, 0.3f, 1, 1.1f).At(0, 0.4f, 1.2f, 2.5f)
                .Fade("egg-fried", 0, 0, 1).At(0, 1.9f, 2.5f)
                .Fade("egg-flipped", 0)
                .MoveX("pan-spoon", 0, 0, 0.45f, -0.45f, 0).At(0, ShapeStart, 1.8f, 2.4f, end)
                .MoveY("pan-spoon", 0, 0, 0.35f, -0.35f, 0).At(0, ShapeStart, 1.9f, 2.5f, end),
            Eggs(new Clip(Frying, 1).Looping(), 0, 1, 0).Squash("egg-fried", 1, 1.04f, 1),
            new Clip(FlipEgg, 1.2f)
                .Fade("egg-raw", 0)
                .ScaleY("egg-fried", 1, 0, 0).At(0, 0.5f, 1.2f)
                .Fade("egg-fried", 1, 1, 0).At(0, 0.5f, 0.55f)
                .ScaleY("egg-flipped", 0, 0, 1).At(0, 0.55f, 1)
                .Fade("egg-flipped", 0, 0, 1).At(0, 0.5f, 0.55f)
                .MoveY("pan-spoon", 0, 0.3f, 0).At(0, 0.5f, 1.2f)
                .Turn("pan-spoon", 0, 30, 0).At(0, 0.5f, 1.2f),
            Eggs(new Clip(FryingFlipped, 1).Looping(), 0, 0, 1).Squash("egg-flipped", 1, 1.04f, 1));
    }

    /// <summary>The toaster: the bread goes down, is held while the toaster hums, and pops up toasted.</summary>
    public static Rig Toaster(SpriteSheet sheet)
    {
        // The toaster is ordered above the bread, so the slice disappears behind it as it sinks.
        var rig = new Rig(sheet)
            .Bone("bread", at: (0, 0.62f), picture: "bread-slice", scale: Vec2.One * 0.75f)
            .Part("toaster", order: 1)
            .Part("toaster-lever", at: (0.95f, 0.3f), order: 2)
            .Part("toaster-glow", at: (0, 0.67f), order: 2);
        // The slice turns to toast at 0.5, while it is still down, then rises slightly past its
        // rest height at 0.8 and settles at 1.0.
        Clip Bake(string name) => new Clip(name, 1.2f)
            .MoveY("bread", 0, -0.6f, -0.6f, 0.1f, 0).At(0, 0.4f, 0.5f, 0.8f, 1.0f)
            .Show("bread", "bread-slice", "toast-slice").At(0, 0.5f)
            .MoveY("toaster-lever", 0, -0.45f, -0.45f, 0).At(0, 0.4f, 0.5f, 0.7f)
            .Fade("toaster-glow", 0, 1, 1, 0).At(0, 0.4f, 0.5f, 0.6f);
        return rig.Clips(Bake(BakeToast1), Bake(BakeToast2));
    }
}
