namespace Quorrel.Game;

internal static class PetSurpriseLayouts
{
    public static void Register()
    {
        Assets.RegisterTemplate(PetAssets.BlanketSurprise, BuildBlanket);
        Assets.RegisterTemplate(PetAssets.DisguiseSurprise, BuildDisguise);
        Assets.RegisterTemplate(PetAssets.FrogSurprise, BuildFrog);
        Assets.RegisterTemplate(PetAssets.ChubbySurprise, BuildChubby);
    }

    /// <summary>A cloud that is large enough to hide the pet.</summary>
    public static ParticleEmitter AddPoof(this Node root) => root.AddEffect(new ParticleEmitter
    {
        Sprites = [Art.Get("effects/puff")],
        Bursts = [16],
        Radius = 1.2f,
        Size = (1.3f, 1.9f),
        Speed = (0.3f, 1),
        Lifetime = (0.5f, 0.75f),
        Angle = (0, 360),
    }, PetLayout.Feet + (0, 1.4f));

    private static ForwardMouseEvent AddTapArea(this Node root) => root.AddTouchArea("Surprise", z: -1);

    private static void BuildBlanket(Node root)
    {
        // The clips find the prop by this name, so all its uses must agree.
        const string Blanket = "blanket";
        var spot = root.AddSpot("Spot");
        spot.AddProp(Blanket, (0, -0.08f));
        // Pull carries the same name as _triggerName below; rename both together.
        var graph = new StateGraph(
            new Clip("Snooze", 3).Looping().Squash(Blanket, 1, 1.05f, 1),
            new Clip("Pull", 0.7f).Move(Blanket, (0, 0), (0.5f, 1.1f), (3.4f, 1.6f))
                .Turn(Blanket, 0, -12, -60).Fade(Blanket, 1, 1, 0));
        root.Add(new PetRoomSurpriseAnimationOnInteract
        {
            AudioSource = root.Add<SoundSource>(),
            _forwardMouseEvent = root.AddTapArea(),
            _animator = spot.Add(new Animator { Graph = graph }),
            _triggerName = "Pull",
            _objToHide = spot,
            _isHideAfterDone = true,
            _sfxStartShow = Sounds.Yawn,
            _delayPlaySfxStartShow = 0.8f,
            _sfxInteract = Sounds.Whoosh,
            _hapticInteract = HapticPattern.LightImpact,
        });
    }

    private static void BuildDisguise(Node root) => root.Add(new PetRoomSurpriseFakeEye
    {
        AudioSource = root.Add<SoundSource>(),
        _forwardMouseEvent = root.AddTapArea(),
        fakeEye = root.AddProp("disguise").Node,
        _sfxStartShow = Sounds.Giggle,
        _delayPlaySfxStartShow = 0.8f,
        sfxShake = Sounds.Boing,
        hapticShake = HapticPattern.LightImpact,
        sfxDrop = Sounds.Fall,
        hapticDrop = HapticPattern.MediumImpact,
    });

    /// <summary>
    /// One tap is enough, as _numInteractToTransform stays 1. The pet replaces the frog 0.2 seconds
    /// after the poof starts, while its particles, which live at least 0.5, are still there to
    /// cover the swap.
    /// </summary>
    private static void BuildFrog(Node root) => root.Add(new PetRoomSurpriseOtherPet
    {
        AudioSource = root.Add<SoundSource>(),
        _forwardMouseEvent = root.AddTapArea(),
        _objOtherPet = root.AddAnimal("frog"),
        _sfxStartShow = Sounds.Croak,
        _delayPlaySfxStartShow = 0.8f,
        _durationTransformation = 0.2f,
        _sfxTransfomation = Sounds.Poof,
        _vfxStartTransformation = root.AddPoof(),
        _poseAfterTransformation = CommonPose.SIT,
        _hapticTransformation = HapticPattern.MediumImpact,
    });

    private static void BuildChubby(Node root)
    {
        // One source serves the surprise, the rumble and the emoji, so it is made before them.
        var voice = root.Add<SoundSource>();
        var animal = root.AddAnimal("chubby");
        var rumble = animal.AddRumble(everySeconds: 1);
        (rumble.audioSource, rumble.numLoop, rumble.delayRange) = (voice, 1, (0, 0));
        // The first two taps show the starving emoji and play the rumble; the third starts the
        // change.
        root.Add(new PetRoomSurpriseOtherPetFatCapy
        {
            AudioSource = voice,
            _forwardMouseEvent = root.AddTapArea(),
            _objOtherPet = animal,
            _numInteractToTransform = 3,
            _durationTransformation = 0.2f,
            _sfxTransfomation = Sounds.Deflate,
            _vfxStartTransformation = root.AddPoof(),
            _poseAfterTransformation = CommonPose.SIT,
            _hapticTransformation = HapticPattern.MediumImpact,
            emojiControl = root.AddEmoji(voice),
            fxHungry = rumble,
        });
    }

    /// <summary>
    /// Returns the spot rather than the prop, so switching the node's Active flag takes the animal
    /// and its breathing clip together.
    /// </summary>
    private static Node AddAnimal(this Node root, string id)
    {
        var spot = root.AddSpot("Animal");
        spot.AddProp(id);
        spot.Add(new ClipPlayer { PlayOnEnable = true, Clips = [new Clip("breathe", 1.6f).Looping().Squash(id, 1, 1.04f, 1)] });
        return spot;
    }
}
