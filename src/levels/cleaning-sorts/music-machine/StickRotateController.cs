/*
 * Turns the node by the pointer's bearing round its pivot. MouseDown stores the pivot's screen
 * position and the angle between arm and pointer, which MouseDrag then relies on. MouseUp measures
 * from targetTransform to placeHolder: a hit blocks the arm and invokes OnEndGame, while a miss
 * starts the bad music and leaves the arm free for another try.
 */
namespace Alvenor;

/// <summary>The tone arm: turned about its pivot until its needle rests on the record, which then plays.</summary>
public sealed class StickRotateController : Component
{
    public required Node placeHolder, targetTransform;
    public float dropDistance = 0.5f;
    public Sound? pickSfx, placeSfx;
    public Sound? badMusic;
    public ParticleEmitter? goodMusicPar, badMusicPar;
    public float angleOffset;
    public Vec3 screenPos;

    public bool IsBlocked { get; set; }

    public Callbacks OnEndGame { get; } = [];

    protected override void OnCreated() => this.Routes(MouseDown, MouseUp, MouseDrag);

    public void MouseDown()
    {
        if (IsBlocked)
            return;
        SortDrag.Answer(pickSfx);
        screenPos = Camera.Main.WorldToScreen(Node.Position);
        // With the arm at -95 and the pointer at 10 this is -105, so a drag to 30 gives -75, the
        // same turn of 20 degrees.
        angleOffset = Node.Angle - PointerAngle();
    }

    public void MouseDrag()
    {
        if (!IsBlocked)
            Node.Angle = PointerAngle() + angleOffset;
    }

    public void MouseUp()
    {
        if (IsBlocked)
            return;
        SortDrag.Answer(placeSfx);
        if (Vec2.Distance(placeHolder.Position.XY, targetTransform.Position.XY) <= dropDistance)
        {
            IsBlocked = true;
            AudioManager.StopMusic();
            // An earlier miss may have left this effect running.
            badMusicPar?.Stop(clear: true);
            badMusicPar?.Node.Active = false;
            goodMusicPar?.Node.Active = true;
            goodMusicPar?.Play();
            Node.ShakeRotation(new Vec3(0, 0, 1), 0.8f, 1, 90).Forever();
            OnEndGame.Invoke();
            return;
        }
        AudioManager.PlayMusic(badMusic, 1);
        goodMusicPar?.Stop(clear: true);
        goodMusicPar?.Node.Active = false;
        badMusicPar?.Node.Active = true;
        badMusicPar?.Play();
    }

    private float PointerAngle()
    {
        var way = Input.Pointer - screenPos.XY;
        return MathF.Atan2(way.Y, way.X) * Maths.ToDegrees;
    }
}
