namespace Quorrel.Game;

/// <summary>The pet vanishes in a puff, flies a lap of the room as a bat, and comes back.</summary>
public sealed class PetInteractTurnIntoBatVampire : PetInteractAbstract
{
    public required Node bat;
    public required ParticleEmitter puff;

    /// <summary>It starts from the last point.</summary>
    public required Vec3[] lap;

    protected override IEnumerator Act()
    {
        Poof();
        _ruvurizoVisualControl.Renderer.Enabled = false;
        bat.LocalPosition = lap[^1];
        bat.Active = true;
        _audioSource.PlayOnce(Sounds.Flap);
        yield return bat.LocalMoveAlong(lap, 2.4f, PathShape.Smooth).Ease(Ease.InOutSine);
        Poof();
    }

    protected override void TidyUp()
    {
        bat.KillTweens();
        bat.Active = false;
        _ruvurizoVisualControl.Renderer.Enabled = true;
    }

    private void Poof()
    {
        puff.Play();
        _audioSource.PlaySfx(Sounds.Poof, 1, 0.1f);
    }
}
