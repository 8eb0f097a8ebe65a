namespace Quorrel.Kit;

/// <summary>The confetti with which every level greets its win.</summary>
internal sealed class WinCheer : Component
{
    protected override void OnFirstFrame()
    {
        if (LevelBase.instance.IsAlive())
            LevelBase.instance.onBeginWin.Add(Throw);
    }

    private static void Throw()
    {
        var camera = Camera.Main;
        foreach (var side in new[] { 0.15f, 0.85f })
        {
            var cannon = new Node("confetti") { Position = camera.ViewportToWorld((side, 0.25f, 5)), Rotation = camera.Node.Rotation };
            cannon.Layer = LevelScene.FlourishLayer;
            cannon.LocalScale = Vec3.All(Vec3.Distance(camera.ViewportToWorld((0, 0, 5)), camera.ViewportToWorld((0, 1, 5))) / 10);
            var confetti = ParticlePresets.Confetti(40);
            (confetti.SortingLayer, confetti.UsesRealTime) = (100, true);
            cannon.Add(confetti).Play();
        }
    }
}
