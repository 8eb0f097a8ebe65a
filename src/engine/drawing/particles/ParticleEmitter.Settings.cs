namespace Quorrel.Engine;

/// <summary>What becomes of an emitter's node once it has stopped and its last particle is gone.</summary>
public enum AfterParticles { Stay, Deactivate, Destroy }

// Lengths, speeds and gravity are in the node's units, so scaling the node scales the whole effect.
public sealed partial class ParticleEmitter
{
    /// <summary>Seconds of one run.</summary>
    public float Duration { get; set; } = 1;
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>A looping emitter starts as if it had been running for a while.</summary>
    public bool StartsWarm { get; set; }
    public float StartDelay { get; set; }
    public float SimulationSpeed { get; set; } = 1;
    public bool UsesRealTime { get; set; }
    public AfterParticles After { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles for each unit that the node travels.</summary>
    public float RateOverDistance { get; set; }
    public Burst[] Bursts { get; set; } = [];
    public int MaxParticles { get; set; } = 500;

    /// <summary>Particles start within this distance of a point of <see cref="Area"/>.</summary>
    public float Radius { get; set; }

    /// <summary>The size of a box around the node in which particles start.</summary>
    public Vec2 Area { get; set; }

    /// <summary>Degrees from the node's +x: 90 is up, and the default is all round.</summary>
    public Spread Direction { get; set; } = (0, 360);
    public Spread Speed { get; set; } = 1;
    public Spread Lifetime { get; set; } = 1;

    /// <summary>The length of the picture's longer side.</summary>
    public Spread Size { get; set; } = 0.2f;
    public Spread Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>For particles emitted from now on. Setting it drops <see cref="StartColors"/>.</summary>
    public Color StartColor
    {
        get;
        set => (field, StartColors) = (value, null);
    } = Color.White;

    /// <summary>When set, each particle starts with the colour at a random place of this gradient.</summary>
    public Gradient? StartColors { get; set; }

    /// <summary>When not empty, each particle is also tinted by one of these.</summary>
    public Color[] Palette { get; set; } = [];

    /// <summary>Multiplies the start colour as a particle ages, for living particles too.</summary>
    public Gradient? ColorOverLifetime { get; set; } = Gradient.FadeOut;
    public Curve? SizeOverLifetime { get; set; }

    /// <summary>Each particle shows one of these; with none it is a disc.</summary>
    public Sprite[] Sprites { get; set; } = [];

    /// <summary>Units a second squared, along the world's axes.</summary>
    public Vec2 Gravity { get; set; }

    /// <summary>How quickly particles slow down: at 1 they keep about a third of their speed after a second.</summary>
    public float Drag { get; set; }

    /// <summary>How far particles swing from side to side.</summary>
    public float Sway { get; set; }

    /// <summary>Particles tumble like scraps of paper.</summary>
    public bool Flutter { get; set; }

    /// <summary>Turns the top of the picture to where the particle is going.</summary>
    public bool FacesTravel { get; set; }

    /// <summary>Particles move along with the node instead of being left behind in the world.</summary>
    /// <remarks>Switched while particles live, they stay where they are and from then on go the new way.</remarks>
    public bool FollowsNode
    {
        get => followsNode;
        set
        {
            if (value != followsNode && Count > 0)
                Rebase(toNode: value);
            followsNode = value;
        }
    }

    private bool followsNode;
}
