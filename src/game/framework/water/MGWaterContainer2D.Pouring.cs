namespace Quorrel.Game;

public partial class MGWaterContainer2D
{
    private const float TravelTime = 0.35f;
    private const float PouringAngle = 170;
    private const float FirstRotateSpeed = 5;

    /// <summary>Once empty it stays where it poured, for the level to take away.</summary>
    public bool flyOutOnEmpty;

    public bool pourLeft = true;
    public required MGWaterFlow2D waterFlowPrefab;

    /// <summary>Where a stream starts, with <see cref="flowSpawnOffset"/>.</summary>
    public required Node waterFlowContainer;

    public Vec2 flowSpawnOffset;

    /// <summary>The lip over which water leaves.</summary>
    public required Node openEdge;

    /// <summary>Degrees a second, as the water comes up to the lip.</summary>
    public float minRotateSpeed = 15;

    public ParticleEmitter? fxSplash;

    /// <summary>The sounds of filling, one of which starts as far in as the vessel is full.</summary>
    public Sound[] acMerge = [Sounds.Pour];

    public Sound[] acContact = [Sounds.Plop];
    public required SoundSource asrc;

    private float rotateSpeed = FirstRotateSpeed;

    public bool isPouring { get; private set; }

    public MGWaterContainer2D? receiveContainer { get; private set; }

    public MGWaterFlow2D? currentWaterFlow { get; private set; }

    /// <summary>Moves to a place and pours until stopped, empty or the other is full. Refused if either holds already.</summary>
    public void Pour(Vec3 targetPos, MGWaterContainer2D toContainer)
    {
        if (waterLevel <= 0 || toContainer.waterLevel >= toContainer.maxWaterLevel)
            return;
        // A running stream would go on filling the vessel that it was made for.
        if (toContainer != receiveContainer)
            ReleaseFlow();
        rotateSpeed = FirstRotateSpeed;
        Node.KillTweens();
        Node.MoveTo(targetPos, TravelTime);
        (receiveContainer, isPouring) = (toContainer, true);
    }

    /// <summary>Goes back upright to its place. What is in the air still arrives.</summary>
    public void StopPour()
    {
        Node.KillTweens();
        if (!flyOutOnEmpty || waterLevel > 0)
        {
            Node.RotateTo(Rotation.None, TravelTime);
            Node.MoveTo(oriPos, TravelTime);
        }
        (receiveContainer, isPouring) = (null, false);
        ReleaseFlow();
    }

    public bool IsWaterReachedEdge() => water.Y >= openEdge.Y;

    public void OnWaterFlowContact(Vec2 point)
    {
        var filling = Rng.Pick(acMerge);
        asrc.PlayOnce(Rng.Pick(acContact));
        asrc.Clip = filling;
        asrc.Time = filling.Length * waterLevel;
        asrc.Play();
        fxSplash.PlayIfExisted(point);
    }

    public void OnWaterFlowEnd() => asrc.Stop();

    private void KeepPouring()
    {
        if (WaterAmount <= 0 || receiveContainer.OrNull() is not { } receiver || IsFilledByThisPour(receiver))
        {
            StopPour();
            return;
        }

        if (!IsWaterReachedEdge())
            rotateSpeed = minRotateSpeed + 360 * Maths.Clamp01((openEdge.Y - water.Y) / containerDiagonal);
        else if (!currentWaterFlow.IsAlive())
            StartFlow(receiver);
        var poured = Rotation.FromAngle(pourLeft ? PouringAngle : -PouringAngle);
        Node.Rotation = Rotation.MoveTowards(Node.Rotation, poured, rotateSpeed * GameTime.Delta);
    }

    private bool IsFilledByThisPour(MGWaterContainer2D receiver) =>
        receiver.WaterAmount + (currentWaterFlow?.WaterAmount ?? 0) >= receiver.containerArea * receiver.maxWaterLevel;

    private void StartFlow(MGWaterContainer2D receiver)
    {
        currentWaterFlow = waterFlowPrefab.Copy(at: (waterFlowContainer.XY + flowSpawnOffset).WithZ(0), rotation: Rotation.None);
        (currentWaterFlow.sourceContainer, currentWaterFlow.targetContainer) = (this, receiver);
    }

    private void ReleaseFlow()
    {
        currentWaterFlow?.OnStopPouring();
        currentWaterFlow = null;
    }
}
