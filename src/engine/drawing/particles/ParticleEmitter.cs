/*
 * Keeps a list of particle structs, moves them once a frame and draws them as sprites facing the
 * camera. While isBusy is set, OnLateFrame calls Advance, which ages, moves and removes particles
 * and then lets EmitFor turn the elapsed time into bursts and a steady flow, both ending in Spawn.
 * When nothing is emitting or alive any more, WindUp closes the run. FollowsNode decides whether
 * positions, velocities and sizes are held in the node's space or the world's, so code that reads
 * or writes them has to branch on it.
 */
using System.Runtime.InteropServices;

namespace Quorrel.Engine;

/// <summary>
/// Emits and draws short-lived pictures, in the world or under a canvas. Playing, stopping and clearing reach the emitters under
/// its node too. Switching it off clears it.
/// </summary>
public sealed partial class ParticleEmitter : Renderer
{
    private const float WarmingStep = 1 / 20f;

    private readonly List<Particle> particles = [];
    private readonly SpriteBatch batch = new();
    /// <summary>
    /// Seconds into the run. It starts at minus StartDelay, so nothing is emitted until it passes
    /// zero, and a loop takes Duration off it at each round.
    /// </summary>
    private float clock;
    /// <summary>
    /// The part of a particle still due, carried between frames so that low rates add up. It starts
    /// at a half: at a rate of 20 the first comes after 0.025 s, the next ones 0.05 s apart.
    /// </summary>
    private float owed;
    private Vec3 lastPosition;
    /// <summary>
    /// Lets OnLateFrame work. It outlasts the last particle so that WindUp gets its turn, and is
    /// cleared there or on disabling.
    /// </summary>
    private bool isBusy;

    public int Count => particles.Count;
    public bool IsEmitting { get; private set; }
    public bool IsPaused { get; private set; }

    /// <summary>Emitting, or with particles still alive, and not paused.</summary>
    public bool IsPlaying => !IsPaused && (IsEmitting || Count > 0);

    /// <summary>Raised when it has stopped emitting and its last particle is gone.</summary>
    public Callbacks Finished { get; } = [];

    internal override bool DrawsNothing => Count == 0;

    public override Bounds LocalBounds
    {
        get
        {
            var bounds = new Bounds();
            foreach (var particle in particles)
            {
                // World-space sizes were multiplied by Zoom in Spawn, so they are divided back
                // here; a Zoom of zero divides by 1 instead.
                var size = particle.Size / (FollowsNode || Zoom == 0 ? 1 : Zoom);
                var place = FollowsNode ? particle.Position : Node.ToLocal(particle.Position);
                bounds = bounds.Including(new Bounds(place, Vec3.All(size)));
            }
            return bounds;
        }
    }

    // Each is drawn facing the camera, turned any way and swaying sideways, so it stays within a ball around its place.
    internal override Bounds? WorldReach
    {
        get
        {
            var zoom = FollowsNode ? Zoom : 1;
            Bounds? reach = null;
            foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
            {
                var size = particle.Size * zoom * (SizeOverLifetime?.At(particle.Age / particle.Lifetime) ?? 1);
                var place = FollowsNode ? Node.ToWorld(particle.Position) : particle.Position;
                // 1.42 is just over the square root of 2, so a square picture fits at any turn.
                // Sway counts twice because it goes to either side.
                var ball = new Bounds(place, Vec3.All(MathF.Abs(size) * 1.42f + 2 * MathF.Abs(Sway * Zoom)));
                reach = reach?.Including(ball) ?? ball;
            }
            return reach;
        }
    }

    private float Zoom => MathF.Max(MathF.Abs(Node.Scale.X), MathF.Abs(Node.Scale.Y));

    /// <summary>
    /// Starts a run, keeping the living particles. A loop that is running, or an emitter that is paused, just goes on.
    /// </summary>
    public void Play(bool withChildren = true) => Each(withChildren, static emitter => emitter.Begin());

    /// <summary>Moves the node and plays.</summary>
    public void PlayAt(Vec2 position)
    {
        Node.XY = position;
        Play();
    }

    /// <summary>Ends the emission. Unless cleared, the living particles live out their time.</summary>
    public void Stop(bool clear = false, bool withChildren = true)
    {
        // Unpausing matters here: left paused, the living particles would freeze instead of living
        // out their time.
        Each(withChildren, static emitter => emitter.IsEmitting = emitter.IsPaused = false);
        if (clear)
            Clear(withChildren);
    }

    public void Pause(bool withChildren = true) => Each(withChildren, static emitter => emitter.IsPaused = true);
    public void Clear(bool withChildren = true) => Each(withChildren, static emitter => emitter.particles.Clear());

    /// <summary>Emits at once, playing or not.</summary>
    public void Emit(int count)
    {
        // Each takes its own slice of the directions, so that a small burst is never lopsided.
        for (var i = 0; i < count && IsRunning; i++)
            Spawn(Node.Position, (i + Rng.Value) / count);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        particles.Clear();
        // With isBusy cleared, WindUp does not run, so being disabled midway raises no Finished
        // and takes no After action.
        IsEmitting = IsPaused = isBusy = false;
    }

    protected override void OnLateFrame()
    {
        if (IsPaused || !isBusy)
            return;

        var elapsed = (UsesRealTime ? GameTime.RealDelta : GameTime.Delta) * SimulationSpeed;
        // Only a fresh run is warmed: clock is above zero once a loop has come round. Stepping
        // through the longest lifetime fills the view as if it had long been running.
        if (StartsWarm && Loop && IsEmitting && clock <= 0 && Count == 0)
        {
            for (var time = 0f; time < Lifetime.Max; time += WarmingStep)
                Advance(WarmingStep);
        }
        Advance(elapsed);
        if (!IsPlaying)
            WindUp();
    }

    protected internal override void Draw(DrawContext context)
    {
        var (zoom, turn) = FollowsNode ? (Zoom, Node.Angle) : (1, 0);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var age = particle.Age / particle.Lifetime;
            // Phase gives each particle its own start and pace, so that neighbours don't sway or
            // flutter in step.
            var rhythm = particle.Age * (1 + particle.Phase) + particle.Phase;
            var position = FollowsNode ? Node.ToWorld(particle.Position) : particle.Position;
            // The sway grows over the first half second, so a particle starts exactly where it was
            // spawned.
            position += context.Right * (Sway * Zoom * float.SinPi(rhythm) * Maths.Clamp01(particle.Age * 2));
            var size = particle.Size * zoom * (SizeOverLifetime?.At(age) ?? 1);
            if (size <= 0 || context.Project(position) is null)
                continue;

            var sprite = particle.Sprite;
            // Size is that of the longer side: a 2 by 1 sprite at size 0.5 is drawn 0.5 by 0.25.
            var extent = sprite.Size * (size / MathF.Max(sprite.Size.X, sprite.Size.Y));
            if (Flutter)
                extent.Y *= 0.15f + 0.85f * MathF.Abs(float.CosPi(2 * rhythm));
            // A travel angle of 90, straight up, adds no turn, so the picture's top leads. A
            // followed node's velocities are in its own space, which is why turn is added as well.
            context.UseFacingSpace(position, turn + particle.Angle + (FacesTravel ? particle.Velocity.XY.Angle - 90 : 0));
            var color = particle.Color * (ColorOverLifetime?.At(age) ?? Color.White) * context.Tint;
            batch.Add(context.Canvas, sprite, Rect.Around(Vec2.Zero, extent), color, context.PixelsPerUnit);
        }
        context.UseScreen();
        batch.DrawOn(context.Canvas);
    }

    /// <summary>
    /// Makes on workers, for showing at a resolution of the world's units, the rasters of its pictures at the largest size
    /// a particle grows to: one drawn smaller is drawn from those, so that its first burst rasterises nothing.
    /// </summary>
    internal void RasterSoon(float pixelsPerUnit)
    {
        // Must match how Draw sizes a particle, or the rasters made ahead would not fit what is
        // drawn.
        var largest = Size.Max * Zoom * LargestOverLifetime();
        foreach (var sprite in Sprites)
            sprite.RasterSoon(pixelsPerUnit * largest / MathF.Max(sprite.Size.X, sprite.Size.Y));
    }

    private float LargestOverLifetime()
    {
        if (SizeOverLifetime is not { } curve)
            return 1;
        // The curve is read at 33 evenly spaced ages, both ends included.
        const int Samples = 32;
        var largest = 0f;
        for (var i = 0; i <= Samples; i++)
            largest = MathF.Max(largest, MathF.Abs(curve.At((float)i / Samples)));
        return largest;
    }

    private static void EachBelow(Node node, Action<ParticleEmitter> act)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.Find<ParticleEmitter>() is { } emitter)
                act(emitter);
            EachBelow(child, act);
        }
    }

    /// <summary>
    /// Acts on this emitter first, then on those below, passing through nodes that have none.
    /// </summary>
    private void Each(bool withChildren, Action<ParticleEmitter> act)
    {
        act(this);
        if (withChildren)
            EachBelow(Node, act);
    }

    private void Begin()
    {
        // Read before IsPaused is cleared. A single run that is still emitting is not going on:
        // its clock restarts while its particles stay.
        var goesOn = IsEmitting && (Loop || IsPaused);
        IsPaused = false;
        if (goesOn || !Enabled || !Node.IsActiveInScene)
            return;
        (clock, owed) = (-StartDelay, 0.5f);
        IsEmitting = isBusy = true;
    }

    private void Advance(float elapsed)
    {
        // Gravity is turned into the node's space for particles that follow it; otherwise it is
        // scaled by Zoom, as their velocities and sizes are.
        var pull = (FollowsNode ? Node.Rotation.Inverse * Gravity : Gravity * Zoom) * elapsed;
        // Exponential decay makes drag independent of the frame rate: a drag of 4 keeps about 0.67
        // over 0.1 s, in one step or in two.
        var kept = MathF.Exp(-Drag * elapsed);
        // The structs are changed in place by reference, so the list must not grow or shrink
        // inside this loop.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += elapsed;
            particle.Velocity = (particle.Velocity + pull) * kept;
            particle.Position += particle.Velocity * elapsed;
            particle.Angle += particle.Spin * elapsed;
        }
        // Removed before emitting, so that the freed places count towards MaxParticles in the same
        // step.
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);

        if (IsEmitting && elapsed > 0)
            EmitFor(elapsed);
        // Set after EmitFor, which spreads its particles along the way from the old position.
        lastPosition = Node.Position;
    }

    private void EmitFor(float elapsed)
    {
        // A run's first frame has no way behind it, wherever the node stood when it was started.
        if (clock <= 0)
            lastPosition = Node.Position;
        var from = clock;
        clock += elapsed;
        if (clock <= 0)
            return;

        EmitBursts(from, clock);
        // Distance is measured in the node's own scale, so a scaled effect keeps its density; the
        // floor avoids dividing by zero.
        owed += Rate * elapsed + RateOverDistance * Vec3.Distance(lastPosition, Node.Position) / MathF.Max(Zoom, 1e-4f);
        var count = (int)MathF.Min(owed, MaxParticles);
        // Keeps the fraction only: 2.7 owed spawns 2 and carries 0.7. Whole particles above
        // MaxParticles are dropped, not saved up.
        owed %= 1;
        for (var i = 1; i <= count; i++)
            Spawn(Vec3.Lerp(lastPosition, Node.Position, (float)i / count), Rng.Value);

        if (clock < Duration)
            return;
        IsEmitting = Loop;
        // The overshoot belongs to the next round: a clock of 2.05 with a Duration of 2 becomes
        // 0.05, and bursts due before that fire now. Epsilon keeps it above zero, which would
        // otherwise read as a fresh run.
        if (Loop)
            EmitBursts(0, clock = MathF.Max(clock - Duration, float.Epsilon));
    }

    private void EmitBursts(float from, float until)
    {
        foreach (var burst in Bursts)
        {
            // Includes the start but not the end, so a burst on the border of two frames fires
            // once.
            if (burst.Time >= from && burst.Time < until)
                Emit(burst.Count);
        }
    }

    // Between the world's space and the node's, as a particle is spawned in the one or the other.
    private void Rebase(bool toNode)
    {
        var zoom = Zoom == 0 ? 1 : Zoom;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            // A velocity has no place, so it is converted as a point offset from the node, with
            // the node's position taken out again.
            if (toNode)
                (particle.Position, particle.Velocity, particle.Size) = (
                    Node.ToLocal(particle.Position), Node.ToLocal(Node.Position + particle.Velocity), particle.Size / zoom);
            else
                (particle.Position, particle.Velocity, particle.Size) = (
                    Node.ToWorld(particle.Position), Node.ToWorld(particle.Velocity) - Node.Position, particle.Size * zoom);
        }
    }

    private void Spawn(Vec3 origin, float heading)
    {
        if (Count >= MaxParticles)
            return;

        // Emit can spawn while nothing is playing; without this those particles would never age.
        isBusy = true;
        Vec3 offset = Rng.In(Rect.Around(Vec2.Zero, Area)) + Rng.InCircle * Radius;
        Vec3 velocity = Vec2.FromAngle(Maths.Lerp(Direction.Min, Direction.Max, heading)) * Speed.Pick();
        // World-space values go through ToWorld less the node's position, which applies its turn
        // and scale without moving them twice. The floor under Lifetime keeps Age / Lifetime
        // finite.
        particles.Add(new()
        {
            Position = FollowsNode ? offset : origin + Node.ToWorld(offset) - Node.Position,
            Velocity = FollowsNode ? velocity : Node.ToWorld(velocity) - Node.Position,
            Size = Size.Pick() * (FollowsNode ? 1 : Zoom),
            Lifetime = MathF.Max(Lifetime.Pick(), 1e-3f),
            Angle = Angle.Pick(),
            Spin = Spin.Pick(),
            Phase = Rng.Value,
            Color = (StartColors?.At(Rng.Value) ?? StartColor) * (Palette.Length > 0 ? Rng.Pick(Palette) : Color.White),
            Sprite = Sprites.Length > 0 ? Rng.Pick(Sprites) : Sprite.Disc,
        });
    }

    private void WindUp()
    {
        // Deactivating or destroying the node would cut off emitters below it, so this waits.
        // isBusy stays set and the question is asked again next frame.
        if (After != AfterParticles.Stay && Node.AllBelow<ParticleEmitter>().Any(static emitter => emitter.IsPlaying))
            return;

        // Cleared before Finished is raised, so a callback that plays again is not undone.
        isBusy = false;
        if (After == AfterParticles.Deactivate)
            Node.Active = false;
        else if (After == AfterParticles.Destroy)
            Node.Destroy();
        Finished.Invoke();
    }

    private struct Particle
    {
        public Vec3 Position;
        public Vec3 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Angle;
        public float Spin;
        public float Phase;
        public Color Color;
        public Sprite Sprite;
    }
}
