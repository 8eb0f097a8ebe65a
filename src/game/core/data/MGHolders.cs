/*
 * Wraps arrays in named records, so that a list of lists can be written as a list of rows, and
 * ties a node or position to one value. Record equality compares the arrays by reference: two rows
 * with equal contents are unequal.
 */
namespace Quorrel.Game;

// Named rows and pairs for the nested lists that scenes supply.

public sealed record MGArrayGameObject(params Node[] gameObjects);

public sealed record MGArrayTransform(params Node[] transforms);

public sealed record MGArrayInt(params int[] array);

public sealed record MGArrayFloat(params float[] array);

public sealed record MGArrayBool(params bool[] array);

public sealed record MGArrayObject(params object[] array);

public sealed record MGArrayString(params string[] array);

public sealed record MGArraySprite(params Sprite[] array);

public sealed record MGPair_Transform_Float(Node transform, float number);

public sealed record MGPair_GameObject_Float(Node gameObject, float number);

public sealed record MGPair_Vector3_AudioClip(Vec3 position, Sound? audio);

/// <summary>
/// Unlike the rows above, this one can grow after it is made, and it compares by reference.
/// </summary>
public sealed class MGListInt
{
    public List<int> array = [];
}
