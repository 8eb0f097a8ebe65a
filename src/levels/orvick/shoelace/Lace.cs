namespace Orvick.Shoes;

/// <summary>An eyelet of the shoe, and the stretch of lace that leaves it once it is threaded.</summary>
public sealed class Lace : Component
{
    public required LineRenderer lineRenderer;

    public bool IsLaced { get; set; }

    public void RemoveShoeLace() => lineRenderer.Points.Clear();
}
