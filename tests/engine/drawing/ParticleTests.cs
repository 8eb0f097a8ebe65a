namespace Quorrel.Engine.Tests.Drawing;

public class ParticleTests
{
    [Fact]
    public void A_run_emits_its_rate_and_bursts_and_ends_with_its_last_particle_and_its_children()
    {
        using var stage = new Stage();
        var emitter = new Node().Add(new ParticleEmitter { Rate = 10, Bursts = [3, new(4, 0.5f)], Lifetime = 2 });
        emitter.After = AfterParticles.Destroy;
        emitter.Node.AddChild().Add(new ParticleEmitter { Bursts = [1], Lifetime = 4 });
        emitter.Play();
        stage.Step();
        Assert.Equal(3, emitter.Count);
        stage.Run(1.5f);
        Assert.Equal((17, false, true), (emitter.Count, emitter.IsEmitting, emitter.IsPlaying));
        stage.Run(2);
        Assert.Equal((false, true), (emitter.IsPlaying, emitter.IsAlive()));
        stage.Run(1);
        Assert.False(emitter.IsAlive());
    }

    [Fact]
    public void A_loop_bursts_once_a_run_however_often_it_is_told_to_play()
    {
        using var stage = new Stage();
        var emitter = new Node().Add(new ParticleEmitter { Bursts = [2], Loop = true, Lifetime = 10 });
        stage.Stepped += () => emitter.Play();
        stage.Run(2.5f);
        Assert.Equal(6, emitter.Count);
        emitter.Stop(clear: true);
        Assert.False(emitter.IsPlaying);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void Particles_stay_behind_unless_they_follow_the_node(bool follows, float x)
    {
        using var stage = new Stage();
        var emitter = new Node().Add(new ParticleEmitter { Speed = 1, Direction = 90, Lifetime = 5, FollowsNode = follows });
        emitter.StartColor = Color.Red;
        emitter.Emit(1);
        emitter.StartColor = Color.Blue;
        emitter.Node.X = 2;
        stage.Run(1);
        Assert.Equal(Color.Red, stage.At(x, 1));
    }

    [Fact]
    public void A_copy_of_a_live_emitter_keeps_its_settings_and_has_no_particles()
    {
        using var stage = new Stage();
        var emitter = new Node().Add(ParticlePresets.Confetti());
        emitter.StartColors = new(Color.Red, Color.Blue);
        emitter.Emit(5);
        var copy = emitter.Copy();
        Assert.Equal((0, emitter.StartColors), (copy.Count, copy.StartColors));
        copy.Play();
        stage.Step();
        Assert.Equal((5, 60), (emitter.Count, copy.Count));
    }
}
