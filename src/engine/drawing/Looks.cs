namespace Quorrel.Engine;

/// <summary>A component with an opacity, which tweens and clips can fade.</summary>
public interface IFading
{
    float Alpha { get; set; }
}

/// <summary>A component with a colour, which tweens and clips can change.</summary>
public interface ITinted : IFading
{
    Color Color { get; set; }
}

/// <summary>A component that shows a sprite, which clips can switch.</summary>
public interface IPictured
{
    Sprite? Sprite { get; set; }
}
