/*
 * Flies the bird through a run and decides how the run ends. OnInit sets up each run, and a crash
 * in the normal mode calls it again to start over. In flight OnFrame moves the node by its own
 * velocity, and the physics body gets gravity only from Die. Passing a gap's trigger scores, while
 * touching a pipe or the ground ends the flight. After that isDeath shuts out further hits, and
 * IsBlockControl stops both taps and flight.
 */
using System.Globalization;
using Vantosh.SpecialLevels;

namespace Alvenor;

/// <summary>The bird: each tap kicks it upwards, it falls under its own gravity, and it tilts with its speed.</summary>
public sealed class FlappingBirdController : Component
{
    public const string KEY_HIGHEST_SCORE = "HighestScoreFlappingBird";
    public const string Idle = "idle", Fly = "fly", Ground = "Ground";
    private const float GlideTime = 0.7f, RetryAfter = 1, FallingGravity = 0.7f;

    public required PipeController pipeController;
    public required UILvFlappingBird uILvFlappingBird;
    public required BGRepeat[] bgRepeat;
    public required Collider2D coll2d;
    public required Skeleton skeAnim;
    public required Sound flySfx;
    public required Sound deathSfx;
    public required Sound pingSfx;
    public required Body2D rb;

    /// <summary>The upward speed that a tap gives, in units a second.</summary>
    public float strength = 5;
    public float gravity = -9.81f;

    /// <summary>Degrees of turn for each unit a second of upward speed.</summary>
    public float tilt = 5;

    private static LevelFlappingBird Level => (LevelFlappingBird)LevelBase.instance;

    /// <summary>
    /// The flight velocity that OnFrame integrates, separate from the body's Velocity. OnInit
    /// leaves the old value in place, since nothing reads it until a tap has overwritten it.
    /// </summary>
    private Vec3 direction;
    private bool isPress;
    private bool isDeath;
    private int numScore;
    /// <summary>
    /// The best as it stood when the run began. It is not raised during the run, so SaveBest can
    /// still tell a new record: with 4 stored, the fifth pipe shows 5 at once and the crash then
    /// saves it.
    /// </summary>
    private int highestScore;

    public bool IsBlockControl { get; set; }

    public int Score => numScore;

    /// <summary>The best endless score: the pack's own inside a special pack, else the game's.</summary>
    public static int StoredBest() => SpecialLevelPlayManager.IsPlayingSpecial
        ? int.TryParse(SpecialLevelPlayManager.Instance.GetHighestScorePackPlaying(), CultureInfo.InvariantCulture, out var best) ? best : 0
        : Prefs.GetInt(KEY_HIGHEST_SCORE);

    public void OnInit()
    {
        skeAnim.Play(Idle, loop: true);
        pipeController.OnInit(Level.IsEndLessMode);
        foreach (var bg in bgRepeat)
            bg.StartMove();
        rb.Angle = 0;
        (rb.Velocity, rb.AngularVelocity, rb.GravityScale) = (Vec2.Zero, 0, 0);
        (IsBlockControl, isPress, isDeath, numScore) = (false, false, false, 0);
        coll2d.Enabled = true;
        Node.Position = Vec3.Zero;
        Node.Angle = 0;
        highestScore = StoredBest();
        uILvFlappingBird.SetFillAmount(0);
        uILvFlappingBird.UpdateScore(0);
    }

    protected override void OnFirstFrame() => OnInit();

    protected override void OnFrame()
    {
        if (IsBlockControl || Level.isEndingGame)
            return;
        // A press on the HUD's buttons is meant for them.
        if (Input.PointerPressed && !Input.IsPointerOverUi)
        {
            isPress = true;
            AudioManager.PlaySFX(flySfx);
            pipeController.StartSpawnPipe();
            // A tap replaces the speed instead of adding to it, so quick taps do not stack. With 5
            // up and -9.81 of pull, one tap lifts the bird about 1.27 units in half a second.
            direction = (0, strength, 0);
        }
        if (!isPress)
            return;
        direction.Y += gravity * GameTime.Delta;
        Node.Position += direction * GameTime.Delta;
        Node.Angle = direction.Y * tilt;
    }

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (isDeath || other.Node.Name != PipeObject.CenterPipe)
            return;
        AudioManager.PlaySFX(pingSfx);
        numScore++;
        if (Level.IsEndLessMode)
        {
            if (numScore > highestScore)
                uILvFlappingBird.UpdateHighestScore(numScore);
            uILvFlappingBird.UpdateScore(numScore);
            return;
        }
        // The cast keeps this from being a whole-number division: the third of six pipes gives
        // 0.5, not 0.
        uILvFlappingBird.SetFillAmount(numScore / (float)pipeController.TotalSpawnPipes);
        if (numScore < pipeController.TotalSpawnPipes)
            return;
        // With the collider off, the glide to the nest cannot count as a crash, and IsBlockControl
        // keeps OnFrame from moving the bird against it.
        coll2d.Enabled = false;
        IsBlockControl = true;
        Node.Angle = 0;
        pipeController.StopPipesMoves();
        foreach (var bg in bgRepeat)
            bg.StopMove();
        Node.LocalMoveTo(pipeController.GetDestinationPos().WithZ(0), GlideTime).OnComplete(() => skeAnim.Play(Fly, loop: false));
        Level.EndGame();
    }

    protected override void OnContactBegan(Contact2D contact)
    {
        if (isDeath || contact.Other.Node.Name is not (PipeObject.TopPipe or PipeObject.BottomPipe or Ground))
            return;
        if (Level.IsEndLessMode)
        {
            SaveBest();
            Die();
            Level.EndGame();
            return;
        }
        Die();
        // The fall plays for RetryAfter seconds first. OnInit does not clear the old pipes, so
        // both calls are needed; new ones wait for the next tap.
        this.WaitToDo(() =>
        {
            OnInit();
            pipeController.PushAllToPool();
        }, RetryAfter);
    }

    private void SaveBest()
    {
        if (numScore <= highestScore)
            return;
        if (SpecialLevelPlayManager.IsPlayingSpecial)
        {
            SpecialLevelPlayManager.Instance.SetHighestScorePackPlaying(numScore.ToString(CultureInfo.InvariantCulture));
            SpecialLevelPlayManager.Instance.SaveData();
        }
        else
        {
            Prefs.SetInt(KEY_HIGHEST_SCORE, numScore);
            Storage.Current.Prefs.Save();
        }
    }

    private void Die()
    {
        // Cuts off OnFrame, so that the gravity given to the body below takes over the fall.
        isDeath = IsBlockControl = true;
        skeAnim.Play(Fly, loop: false);
        foreach (var bg in bgRepeat)
            bg.StopMove();
        rb.GravityScale = FallingGravity;
        pipeController.StopPipesMoves();
        pipeController.IsBlockSpawn = true;
        AudioManager.PlaySFX(deathSfx);
    }
}
