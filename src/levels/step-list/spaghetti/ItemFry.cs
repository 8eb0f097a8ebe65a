/*
 * Keeps one piece's look and motion in the pan. SetRipeRate blends three pictures as the rate goes
 * from 0 to 2, while AddForce starts a short slide inside the circle set by OnInit. Setup has to
 * run first, as it fills the renderers and the radius that both rely on.
 */
namespace Marrowin.Cooking.Spageti;

/// <summary>One loose piece in the frying pan: it browns with the pan's cooking rate and slides away from the spoon.</summary>
public sealed class ItemFry : Component
{
    private const float PushTime = 0.2f, Speed = 2.5f;

    public Vec3 center;
    public float radius;
    public float force = 1;
    public SpriteRenderer[] rens = [];
    public CircleShape? col;
    public float itemRadius;
    public Spoon? spoon;
    public bool isCollapse;
    public bool isActive = true;
    public float rate;
    public Color color = Color.White;

    private Tween? pushing;

    public void OnInit(Vec3 center, float radius)
    {
        (this.center, this.radius) = (center, radius);
        col?.Enabled = true;
    }

    public void SetRipeRate(float rate)
    {
        // NaN fails both comparisons below, so it would otherwise show the piece as fully cooked.
        if (float.IsNaN(rate))
            return;
        this.rate = rate;
        var clear = new Color(0, 0, 0, 0);
        // Fades from the first picture to the second below 1, then to the third below 2. A rate of
        // 0.25 gives alphas 0.75, 0.25 and 0; 1.25 gives 0, 0.75 and 0.25.
        if (rate < 1)
        {
            rens[0].Color = color with { A = 1 - rate };
            rens[1].Color = color with { A = rate };
            rens[2].Color = clear;
            color = color with { A = rate };
        }
        else if (rate < 2)
        {
            rens[0].Color = clear;
            rens[1].Color = color with { A = 2 - rate };
            rens[2].Color = color with { A = rate - 1 };
            color = color with { A = rate - 1 };
        }
        else
        {
            rens[0].Color = rens[1].Color = clear;
            rens[2].Color = Color.White;
        }
    }

    public void SetAlpha(float alpha)
    {
        color = color with { A = alpha };
        // The whole part of the rate picks the picture, so 1.5 changes the second; the clamp keeps
        // rates of 3 and over on the last.
        rens[Math.Clamp((int)MathF.Floor(rate), 0, rens.Length - 1)].Color = color;
    }

    public void SetRadius(float radius) => this.radius = radius;

    public void SetControl(bool active)
    {
        isActive = active;
        col?.Enabled = active;
    }

    public void AddForce(Spoon spoon, Vec2 direction)
    {
        this.spoon = spoon;
        // A slide that ended against the spoon uses up one push: the flag is cleared and the piece
        // stays.
        if (isCollapse)
        {
            isCollapse = false;
            return;
        }
        pushing?.Kill();
        Push((direction * force).WithZ(0));
    }

    // Slides for a fifth of a second, turning back off the rim of the pan.
    private void Push(Vec3 velocity)
    {
        col?.Enabled = false;
        var next = Node.Position;
        // The tween only serves as a 0.2 second clock; its value is ignored. A push of length 1
        // covers about 0.5.
        pushing = Tween.Value(this, 0, PushTime, PushTime, _ =>
        {
            var dt = GameTime.Delta;
            next = Node.Position + velocity * Speed * dt;
            if (Vec3.Distance(next, center) > radius)
            {
                var toCenter = center - next;
                var normal = toCenter.Length <= 1e-5f ? Vec3.Zero : toCenter.Normalized with { Z = 0 };
                // Mirrors the velocity about the line to the centre: at the right rim (1, 0)
                // becomes (-1, 0). The change lasts for the remaining frames.
                velocity = (velocity - 2 * Vec3.Dot(velocity, normal) * normal) with { Z = 0 };
                next = Node.Position + velocity * Speed * dt;
            }
            Node.Position = next;
        }).Ease(Ease.Linear).OnComplete(() =>
        {
            isCollapse = spoon?.IsCollapse(next, itemRadius) ?? false;
            // A SetControl(false) during the slide is respected, so the hit area stays off.
            if (isActive)
                col?.Enabled = true;
        });
    }

    /// <summary>Takes its looks from its children, the cooked ones clear, and its own radius from its hit area.</summary>
    public void Setup()
    {
        col = Node.Find<CircleShape>() ?? Node.Add(new CircleShape { Radius = 0.1f, IsTrigger = true });
        // Needs at least three children, in the order raw, cooked, most cooked.
        rens = [.. Node.Children.Select(child => child.Get<SpriteRenderer>())];
        rens[1].Color = rens[2].Color = new Color(1, 1, 1, 0);
        itemRadius = col.Radius * Node.LocalScale.X;
    }
}
