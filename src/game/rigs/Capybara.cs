namespace Quorrel.Game;

/// <summary>
/// The one capybara of the game. It stands on its node, 2.4 units tall with its orange. Its clips are named in
/// <see cref="CapybaraClips"/>; a level adds a move of its own by playing a <see cref="Clip"/> built on
/// <see cref="CapybaraPoses"/>.
/// </summary>
public static class Capybara
{
    /// <summary>The two names under which it wears only its orange.</summary>
    public const string DefaultSkin = "default", BareSkin = "Cloth/-no-body-item-";

    /// <summary>Slots for skins, and bones to hang things from. Each picture's pivot goes on its bone.</summary>
    public const string
        Hat = "hat", // the crown of the head; a hat takes the orange's place
        Eyes = "eyes", // between the eyes
        Glasses = "glasses", // the same point, in front of the muzzle
        Mouth = "mouth",
        Clothes = "clothes", // the middle of the body's base, in front of it
        Back = "back", // the same point, behind it: capes and wings
        Toy = "toy", // hugged against the belly
        Food = "food", // the same point, lifted to the mouth when it eats
        LeftPaw = "paw-left",
        RightPaw = "paw-right";

    /// <summary>Hide this bone where it is not standing on anything.</summary>
    public const string Shadow = "shadow";

    /// <summary>The track on which <see cref="Express"/> overrules the face of whatever clip plays.</summary>
    public const int FaceTrack = 8;

    private static readonly Vec2 Mirrored = (-1, 1);

    public static Rig Rig { get; } = new Rig(Art.Sheet("capybara"))
        .Part(Shadow)
        .Bone("root")
        .Part("body", "root", (0, 0.02f))
        .Bone(Back, "body", order: -1)
        .Bone(Clothes, "body")
        .Bone("foot-left", "root", (-0.38f, 0.02f), "foot")
        .Bone("foot-right", "root", (0.38f, 0.02f), "foot")
        .Part("head", "body", (0, 0.92f), order: 2)
        .Bone("ear-left", "head", (-0.46f, 0.87f), "ear", angle: 36, order: 1)
        .Bone("ear-right", "head", (0.46f, 0.87f), "ear", angle: -36, scale: Mirrored, order: 1)
        .Bone("face", "head")
        .Bone("cheek-left", "face", (-0.5f, 0.3f), "cheek", order: 2)
        .Bone("cheek-right", "face", (0.5f, 0.3f), "cheek", order: 2)
        .Bone(Eyes, "face", (0, 0.54f), "eyes-open", order: 2)
        .Part("muzzle", "face", (0, 0.29f), order: 2)
        .Bone(Mouth, "muzzle", (0, -0.09f), "mouth-smile", order: 2)
        .Bone(Glasses, "face", (0, 0.54f), order: 2)
        .Bone(Hat, "head", (0, 1), "orange", order: 2)
        .Bone(Toy, "body", (0, 0.42f))
        .Bone(Food, "body", (0, 0.42f), order: 2)
        .Bone("arm-left", "body", (-0.52f, 0.63f), "arm", angle: 44, order: 1)
        .Bone("arm-right", "body", (0.52f, 0.63f), "arm", angle: -44, order: 1)
        .Bone(LeftPaw, "arm-left", (0, -0.32f), order: 2)
        .Bone(RightPaw, "arm-right", (0, -0.32f), order: 2)
        .Bone("tear", "face", (-0.5f, 0.38f), order: 3)
        .Bone("zzz", "root", (0.85f, 1.45f), order: 3)
        .Skin(DefaultSkin)
        .Skin(BareSkin)
        .WithWardrobe()
        .WithBand()
        .Clips(CapybaraClips.All());

    /// <summary>Makes one, breathing and blinking. Under a canvas, put it on a stage (<c>AddStage</c>).</summary>
    public static Skeleton Create(
        Node? parent, Vec3 at = default, float scale = 1, string clip = CapybaraClips.Idle, int order = 0) =>
        new Node("Capybara", parent) { LocalPosition = at, LocalScale = (scale, scale, 1) }
            .Add(new Skeleton { Rig = Rig, StartClip = clip, SortingOrder = order });

    /// <summary>Holds an expression while the body goes on with its clips; null gives the face back to them.</summary>
    public static void Express(this Skeleton capybara, CapybaraFace? face)
    {
        if (face is null)
            capybara.Clear(FaceTrack);
        else
            capybara.Play(face.Clip, track: FaceTrack);
    }
}
