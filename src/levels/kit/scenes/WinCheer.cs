namespace Quorrel.Kit;

/// <summary>The confetti with which every level greets its win.</summary>
internal sealed class WinCheer : Component
{
    private static readonly float[] Sides = [0.15f, 0.85f];
    private readonly List<Node> cannons = [];

    protected override void OnFirstFrame()
    {
        if (!LevelBase.instance.IsAlive())
            return;
        // Laid while the level opens, so that their pictures are readied then rather than in the frame of the win.
        foreach (var side in Sides)
        {
            var cannon = new Node("confetti") { Active = false, Layer = LevelScene.FlourishLayer };
            var confetti = ParticlePresets.Confetti(40);
            (confetti.SortingLayer, confetti.UsesRealTime) = (100, true);
            cannon.Add(confetti);
            Aim(cannon, side);
            cannons.Add(cannon);
            cannon.PreparePictures();
        }
        LevelBase.instance.onBeginWin.Add(Throw);
    }

    private void Throw()
    {
        for (var i = 0; i < cannons.Count; i++)
        {
            var cannon = cannons[i];
            if (!cannon.IsAlive())
                continue;
            // Where the camera is now, which may have moved since.
            Aim(cannon, Sides[i]);
            cannon.Active = true;
            cannon.Get<ParticleEmitter>().Play();
        }
    }

    private static void Aim(Node cannon, float side)
    {
        var camera = Camera.Main;
        (cannon.Position, cannon.Rotation) = (camera.ViewportToWorld((side, 0.25f, 5)), camera.Node.Rotation);
        cannon.LocalScale = Vec3.All(Vec3.Distance(camera.ViewportToWorld((0, 0, 5)), camera.ViewportToWorld((0, 1, 5))) / 10);
    }
}
