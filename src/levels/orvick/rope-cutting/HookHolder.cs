namespace Orvick.Plovar.RopeCuttingRemake;

/// <summary>A fixed hook: it catches a falling fish and hangs it from a short rope of pooled segments.</summary>
public class HookHolder : PellinUnit
{
    private const float ResetDelay = 2, GrowSeconds = 0.5f;

    public required Body2D rb;
    public SpriteRenderer? hookImg;
    public int chain = 3;
    public bool IsOnRight;

    /// <summary>The segments this hook made, hook side first.</summary>
    public List<Rope> ropes = [];
    public Rope? rope;

    protected static IRopeCuttingLevel Level => IRopeCuttingLevel.Of;

    public virtual void OnFishEnter(Fish fish)
    {
        fish.Node.SetParent(Node);
        hookImg?.Enabled = false;
        GenerateRope(fish, true);
    }

    protected override void OnFrame() => DrawRope();

    /// <summary>Draws each segment's line, and lays where it can be cut on it.</summary>
    public void DrawRope()
    {
        for (var i = ropes.Count - 1; i >= 0; i--)
            ropes[i].Draw();
    }

    public void GenerateRope(Fish fish, bool isOscillation)
    {
        var endRB = rb;
        for (var i = 0; i < chain; i++)
        {
            rope = Level.SpawnRope(Node);
            ropes.Add(rope);
            rope.TieTo(endRB);
            rope.Node.Position = Node.ToWorld((rope.hingeJoint.ConnectedAnchor ?? Vec2.Zero).WithZ(0)) with { Z = Node.Z };
            rope.rigidbody.Stop();
            endRB = rope.rigidbody;
        }
        fish.LastHook = this;
        fish.ConnectHook(endRB, isOscillation);
    }

    /// <summary>Lets go of the segment just below a cut one, and so of everything under it.</summary>
    public void OnCutted(Rope cut)
    {
        for (var i = ropes.Count - 1; i >= 0; i--)
        {
            if (ropes[i].hingeJoint.Connected != cut.rigidbody)
                continue;
            ropes[i].OnCutted();
            OnReset();
            return;
        }
    }

    public void OnReset()
    {
        for (var i = ropes.Count - 1; i >= 0; i--)
            Level.DespawnRope(ropes[i]);
        ropes.Clear();
        StopAllRoutines();
        StartRoutine(WaitForReset(ResetDelay));
    }

    public IEnumerator WaitForReset(float delay)
    {
        yield return PellinCache.GetWFS(delay);
        if (hookImg is null)
            yield break;
        hookImg.Enabled = true;
        hookImg.Color = Color.White.WithAlpha(0);
        hookImg.Node.LocalScale = Vec3.Zero;
        hookImg.Node.ScaleTo(Vec3.One, GrowSeconds).Linear();
        hookImg.FadeTo(1, GrowSeconds).Linear();
    }

    /// <summary>Drops every segment still tied above the eaten fish.</summary>
    public void DestroyRopeOnFish()
    {
        for (var i = ropes.Count - 1; i >= 0 && ropes[i].IsTied; i--)
            RemoveRope(ropes[i]);
    }

    public void RemoveRope(Rope segment)
    {
        Level.DespawnRope(segment);
        ropes.Remove(segment);
    }
}
