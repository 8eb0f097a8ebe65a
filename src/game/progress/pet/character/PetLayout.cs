/*
 * Register ties the pet's template key to BuildPet and has the interaction and surprise layouts
 * register theirs. BuildPet creates the voice, skeleton and animator first, because the effects,
 * camera and character all share them. The internal helpers extend Node, so that layouts can place
 * spots, props, touch areas and effects around the same feet position and scale.
 */
namespace Quorrel.Game;

/// <summary>Builds the pet. Its root is the middle of the room, and it stands at <see cref="Feet"/>.</summary>
public static class PetLayout
{
    public const float Scale = 1.45f;
    /// <summary>
    /// The base for the other sorting orders: props default to 11, effects use 15, the emoji bubble
    /// 20 and its picture 21.
    /// </summary>
    public const int Order = 10;
    public static readonly Vec2 Feet = (0, -0.8f);

    /// <summary>
    /// Has to run before the pet is loaded by its key.
    /// </summary>
    public static void Register()
    {
        Assets.RegisterTemplate(PetAssets.Pet, BuildPet);
        PetInteractionLayouts.Register();
        PetSurpriseLayouts.Register();
    }

    /// <summary>A child on the pet's spot, at the pet's scale.</summary>
    internal static Node AddSpot(this Node root, string name)
    {
        var spot = root.AddChild(name, Feet);
        // Offsets of children are scaled too: the hearts at 1.8 end up at -0.8 + 1.8 × 1.45 = 1.81
        // above the root.
        spot.LocalScale = (Scale, Scale, 1);
        return spot;
    }

    internal static SpriteRenderer AddProp(this Node parent, string id, Vec2 at = default, int order = Order + 1) =>
        parent.AddChild(id, at).Add(new SpriteRenderer { Sprite = Art.Sheet("pet-props")[id], SortingOrder = order });

    /// <param name="root">The middle of the room.</param>
    /// <param name="name">What journeys tap it by.</param>
    /// <param name="z">Nearer areas take the tap.</param>
    internal static ForwardMouseEvent AddTouchArea(this Node root, string name, float z = 0)
    {
        // The area hangs on the unscaled root, so height and size are multiplied by Scale here.
        // Its centre lies at -0.8 + 1.05 × 1.45 = 0.7225, and it measures 3.19 by 3.335.
        var area = root.AddChild(name, (Feet.X, Feet.Y + 1.05f * Scale, z));
        area.Add(new BoxShape { Size = new Vec2(2.2f, 2.3f) * Scale, IsTrigger = true });
        return area.Add<ForwardMouseEvent>();
    }

    internal static ParticleEmitter AddEffect(this Node parent, ParticleEmitter effect, Vec2 at)
    {
        effect.SortingOrder = Order + 5;
        return parent.AddChild("Effect", at).Add(effect);
    }

    internal static PetRuvurizoEmojiControl AddEmoji(this Node root, SoundSource voice)
    {
        // Placed from the root and not the spot, so the pet's scale does not affect it; the
        // position is (1.6, 1.4).
        var pivot = root.AddChild("Emoji", Feet + (1.6f, 2.2f));
        // Starts at zero size, which keeps the bubble and its picture unseen until the pivot is
        // scaled up.
        pivot.LocalScale = Vec3.Zero;
        pivot.Add(new SpriteRenderer { Sprite = Art.Get("emoji/bubble"), SortingOrder = Order + 10 });
        return pivot.Add(new PetRuvurizoEmojiControl
        {
            _defaultEmoji = Art.Get("emoji/happy"),
            _emojis = [.. new[] { "emoji/grumpy", "emoji/love", "pet-props/wish-food", "pet-props/empty-bowl" }.Select(Art.Get)],
            _sfxs = [Sounds.Grumble, Sounds.CapyHappy, Sounds.Huh, Sounds.CapySad],
            _audioSource = voice,
            _pivot = pivot,
            _spriteRenderer = pivot.AddChild("Picture", (0, 0.86f)).Add(new SpriteRenderer { SortingOrder = Order + 11 }),
        });
    }

    /// <summary>A rumbling tummy, switched off.</summary>
    internal static PlayFxRepeatly AddRumble(this Node spot, float everySeconds)
    {
        // The particles have no speed, so the ripple stays on the tummy and changes only in size,
        // from 0.9 to 1.1 times.
        var ripples = new ParticleEmitter
        {
            Sprites = [Art.Get("pet-props/rumble")],
            Duration = 0.6f,
            Bursts = [new(1), new(1, 0.25f), new(1, 0.5f)],
            Speed = 0,
            Lifetime = 0.5f,
            Size = 2.5f,
            SizeOverLifetime = Curve.Linear((0, 0.9f), (1, 1.1f)),
        };
        // The upper limit grows with the argument: 9 gives intervals of 9 to 12.6 seconds, and 4
        // gives 4 to 5.6. The effect hangs on the spot itself, beside the Rumble node.
        return spot.AddChild("Rumble").Add(new PlayFxRepeatly
        {
            Enabled = false,
            clip = Sounds.Tummy,
            volume = 0.6f,
            delayRange = (0.8f, 1.5f),
            intervalRange = (everySeconds, everySeconds * 1.4f),
            vfx = spot.AddEffect(ripples, (0, 0.45f)),
        });
    }

    private static void BuildPet(Node root)
    {
        // One sound source serves the effects, the emoji and the visuals.
        var voice = root.Add<SoundSource>();
        var spot = root.AddSpot("Spot");
        var skeleton = Capybara.Create(spot, order: Order);
        var animator = skeleton.Node.Add(new Animator { Graph = PetStates.Graph });
        root.Add(new PetEffects
        {
            animator = animator,
            voice = voice,
            hearts = spot.AddEffect(ParticlePresets.Hearts(), (0, 1.8f)),
            crumbs = spot.AddEffect(ParticlePresets.Crumbs(), (0, 0.85f)),
        });
        // The root is the usual view. At 0.3 units a second, the move of 0.18 to the low view
        // takes 0.6 seconds.
        root.Add(new AnimatorStateAffectCamera
        {
            _animator = animator,
            speedTweenFollowCamera = 0.3f,
            _defaultCameraConfig = new() { followPoint = root },
            _cameraConfigs = [new()
            {
                // A child of the root, so the low view stays in place relative to the room's
                // middle.
                followPoint = root.AddChild("Low view", (0, -0.18f)),
                states = [PetStates.Sleep, PetStates.Starving],
            }],
        });
        // The nested Add calls run first, so the needs, touch area and visuals are already on the
        // root when the character is added. The hungry and starving rumbles differ only in how
        // often they sound.
        root.Add(new PetCharacter
        {
            PetSO = PetItems.DefaultPet,

            // Slow enough for a pet that was fed in the evening not to starve overnight.
            PetStamina = root.Add(new PetStamina { _staminaDecreasePerHour = 4 }),
            PetHappiness = root.Add<PetHappiness>(),
            AudioSource = voice,
            _forwardMouseEvent = root.AddTouchArea("Pet body"),
            VisualControl = root.Add(new PetRuvurizoVisualControl
            {
                Renderer = skeleton,
                Animator = animator,
                _audioSource = voice,
                _emojiControl = root.AddEmoji(voice),
                _fxStomachHungry = spot.AddRumble(everySeconds: 9),
                _fxStomachStarving = spot.AddRumble(everySeconds: 4),
            }),
        });
    }
}
