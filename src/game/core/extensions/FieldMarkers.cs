namespace Utilities;

/// <summary>Tells the reader that an array has one element for each value of an enumeration. No effect in play.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ArrayElementNameMatchEnumAttribute(Type enumType, int startIndex = 0, int lastIndex = -1, float height = 20)
    : Attribute
{
    public Type EnumType => enumType;
    public int StartIndex => startIndex;
    public int LastIndex => lastIndex;
    public float Height => height;
}

/// <summary>Tells the reader that an integer is a mask for <see cref="EnumExtension"/>. No effect in play.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumMaskAttribute(Type enumType, float buttonHeight = 25, bool isShowList = false, int numCols = 5)
    : Attribute
{
    public Type EnumType => enumType;
    public float ButtonHeight => buttonHeight;
    public bool IsShowList => isShowList;
    public int NumCols => numCols;
}

/// <summary>Tells the reader which axes of a curve are worth showing. No effect in play.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ValueCurveAttribute(bool isShowX = false, bool isShowY = true) : Attribute
{
    public bool IsShowX => isShowX;
    public bool IsShowY => isShowY;
}
