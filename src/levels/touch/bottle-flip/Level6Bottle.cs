namespace Dellamy.Game.Level6;

/// <summary>The bottle, which judges each landing on the ground.</summary>
public sealed class Level6Bottle : Component
{
    public const string GroundName = "Ground";

    /// <summary>Within about 11.5 degrees of upright: the z of its turn as a unit quaternion.</summary>
    private const float Upright = 0.1f;

    /// <summary>The first landing and knocks on anything else, then later landings.</summary>
    public required Sound[] sfxBottleHitGrounds;

    private Level6? level6;
    private Body2D? rigidbody2D;

    public int counterBottleHit { get; private set; }

    /// <summary>Wins if the bottle has come down standing, and otherwise lets the player flick again.</summary>
    public void WaitBottle()
    {
        if (MathF.Abs(Node.Rotation.Quaternion.Z) <= Upright)
        {
            Node.KillTweens();
            Node.Angle = 0;
            rigidbody2D!.AngularVelocity = 0;
            level6!.EndGame();
        }
        else
        {
            level6!.ActiveGameByBottle();
        }
    }

    protected override void OnContactBegan(Contact2D contact)
    {
        if (contact.OtherNode.Name != GroundName)
        {
            AudioManager.PlaySFX(sfxBottleHitGrounds[0]);
            return;
        }

        if (level6 is null)
        {
            level6 = (Level6)LevelBase.instance;
            rigidbody2D = Node.Get<Body2D>();
            level6.ActiveGameByBottle();
            Haptics.Play(HapticPattern.SoftImpact);
        }
        else
        {
            WaitBottle();
        }

        AudioManager.PlaySFX(sfxBottleHitGrounds[counterBottleHit++ == 0 ? 0 : 1]);
    }
}
