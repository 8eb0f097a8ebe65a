namespace Orvick;

/// <summary>The base of the parts of a <see cref="PellinLevelBase{T}"/> level.</summary>
public class PellinUnit : Component
{
    public Node TF => Node;
}
