namespace Alvenor;

/// <summary>
/// The capybara, and the game's rules: each tap kicks it upwards, it sinks under its own gravity, tilting with its speed,
/// and each gap passed is a point. A pipe or a fish knocks it down; the ground ends it.
/// </summary>
public sealed class CapyFlyController : JuppBehaviour
{
    public const int SCORE_START_SPAWN_FISH = 10;
    public const string FLY_ANIM = "GAME-ACTION/flapping-capi-tap";
    public const string IDLE_ANIM = "GAME-ACTION/flapping-capi-idle";
    public const string FALL_ANIM = "4-HAPPY-EXTRA/jump-fall";
    public const string DEATH_ANIM = "4-HAPPY-EXTRA/jump-fall-loop";
    public const float GRAVITY = 9.81f;
    public const string TopPipe = "TopPipe", BottomPipe = "BottomPipe", CenterPipe = "CenterPipe", Ground = "Ground";

    /// <summary>The gravity that lets the knocked-down capybara sink onto the ground.</summary>
    private const float SinkGravityScale = 0.7f;
    private const float LoseAfter = 1;

    public required PlovarLevelCapyBird lvBase;
    public required CapySpawnFishController spawnFishController;
    public required PlovarCapyPipeController pipeController;
    public required CapyBGController bGController;
    public required Skeleton capyAnim;
    public required Sound flySfx;
    public required Sound deathSfx;
    public required Sound pingSfx;
    public required ParticleEmitter effectBubble;
    public required Body2D rb;
    public required PolygonShape collPoly2d;
    public required CapsuleShape collCap2d;

    /// <summary>The upward speed that a kick gives, in units a second.</summary>
    public float strength = 5;

    /// <summary>Degrees of turn for each unit a second of upward speed.</summary>
    public float tilt = 5;

    /// <summary>How fast the turn follows the speed.</summary>
    public float smoothFactor = 5;

    private Vec3 direction;
    private bool isFirstInteract;
    private bool isFall;
    private bool isPlayAnimDeath;
    private bool isDeath;
    private bool isLose;
    private int numScore;

    public bool IsBlockControl { get; set; }

    public int Score => numScore;

    public bool IsFall => isFall;

    public bool IsDeath => isDeath;

    public bool IsFirstInteract => isFirstInteract;

    public void HandleFall()
    {
        isFall = true;
        collPoly2d.Enabled = false;
        collCap2d.Enabled = true;
        spawnFishController.DisableAllFishColl();
        capyAnim.Clear(0);
        capyAnim.Clear(1);
        capyAnim.Play(FALL_ANIM, loop: false);
        var fallMs = (int)(capyAnim.Duration(FALL_ANIM) * 1000);
        this.WaitToDo(PlayAnimDeath, fallMs / 1000f);
        PrepareEnd();
    }

    /// <summary>The ground: whether flying or already knocked down, the capybara lies there and the game ends.</summary>
    public void HandleDeath()
    {
        (isFall, isDeath) = (true, true);
        PlayAnimDeath();
        PrepareEnd();
    }

    public void OnLoseGame() => lvBase.LoseGame(true);

    protected override void OnFirstFrame()
    {
        (numScore, isDeath, isFirstInteract) = (0, false, false);
        bGController.InitFirstBG();
        capyAnim.Play(IDLE_ANIM, loop: true, track: 1);
        Node.Position = Vec3.Zero;
        Node.Rotation = Rotation.None;
        collCap2d.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (IsBlockControl || !lvBase.IsAllowInteract)
            return;
        // A press on the overlay's buttons is meant for them.
        if (Input.PointerPressed && !Input.IsPointerOverUi)
            Kick();
        if (!isFirstInteract)
            return;
        direction.Y -= GRAVITY * GameTime.Delta;
        Node.Position += direction * GameTime.Delta;
        var euler = Node.Rotation.Euler;
        var towards = Rotation.FromEuler((euler.X, euler.Y, direction.Y * tilt));
        Node.Rotation = Rotation.Lerp(Node.Rotation, towards, GameTime.Delta * smoothFactor);
    }

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (other.Node.Name == CenterPipe)
        {
            if (!isDeath && !isFall)
                AddPoint();
        }
        else if (!isFall && other.Node.Find<CapyEnemyFishController>() is not null)
        {
            HandleFall();
        }
    }

    protected override void OnContactBegan(Contact2D contact)
    {
        var name = contact.Other.Node.Name;
        if (name is TopPipe or BottomPipe && !isFall)
            HandleFall();
        else if (name == Ground)
            HandleDeath();
    }

    private void Kick()
    {
        isFirstInteract = true;
        pipeController.StartSpawnPipe();
        direction = (0, strength, 0);
        effectBubble.Play();
        capyAnim.Clear(0);
        capyAnim.Play(FLY_ANIM, loop: false);
        AudioManager.PlaySFX(flySfx, 1);
    }

    private void AddPoint()
    {
        AudioManager.PlaySFX(pingSfx, 1);
        numScore++;
        lvBase.SetScore(numScore);
        if (numScore >= SCORE_START_SPAWN_FISH && !spawnFishController.IsStartSpawn)
            spawnFishController.StartSpawnFish();
    }

    private void PlayAnimDeath()
    {
        if (isPlayAnimDeath)
            return;
        isPlayAnimDeath = true;
        capyAnim.Clear(0);
        capyAnim.Clear(1);
        capyAnim.Play(DEATH_ANIM, loop: true);
    }

    private void PrepareEnd()
    {
        if (isLose)
            return;
        isLose = IsBlockControl = true;
        Node.Rotation = Rotation.None;
        (rb.GravityScale, rb.FreezeRotation) = (SinkGravityScale, true);
        bGController.StopMove();
        pipeController.StopSpawnPipe();
        pipeController.StopPipesMoves();
        AudioManager.PlaySFX(deathSfx, 1);
        this.WaitToDo(OnLoseGame, LoseAfter);
    }
}
