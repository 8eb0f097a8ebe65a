/*
 * Rebuilds attribute instances from a metadata reader by matching each attribute's constructor to
 * one of the given kinds, decoding its arguments and invoking the same constructor by reflection.
 * The class is also the type provider that the decoder calls back while it reads a value, so the
 * lower public methods run inside DecodeValue and turn signature types into runtime types. The
 * reader is used on each call, so its metadata must stay available as long as this object is in
 * use.
 */
using System.Reflection;
using System.Reflection.Metadata;

namespace Quorrel.Game;

/// <summary>
/// Makes the marks of given kinds that an assembly's classes carry, from its metadata alone, so that reading them loads
/// none of its code.
/// </summary>
internal sealed class ClassMarks(MetadataReader metadata, IReadOnlyCollection<Type> kinds) : ICustomAttributeTypeProvider<Type>
{
    /// <summary>The marks of a class, in the order written.</summary>
    public List<Attribute> Of(TypeDefinition type)
    {
        List<Attribute> marks = [];
        foreach (var handle in type.GetCustomAttributes())
        {
            var mark = metadata.GetCustomAttribute(handle);
            // The kind is checked before decoding, so an attribute of another kind is passed over
            // and its argument types need not resolve here.
            if (KindOf(mark.Constructor) is { } kind)
                marks.Add(Make(kind, mark.DecodeValue(this)));
        }
        return marks;
    }

    /// <summary>As Type.FullName writes it, with a plus before a nested class's name.</summary>
    public string FullName(TypeDefinition type) => type.GetDeclaringType() is { IsNil: false } outer
        ? $"{FullName(metadata.GetTypeDefinition(outer))}+{metadata.GetString(type.Name)}"
        : Qualified(metadata.GetString(type.Namespace), metadata.GetString(type.Name));

    /// <summary>
    /// Compares names only, without loading the attribute's type. A constructor defined in the
    /// scanned assembly itself is not a member reference, so it yields empty names and matches no
    /// kind; the caller then skips that attribute.
    /// </summary>
    private Type? KindOf(EntityHandle constructor)
    {
        var (space, name) = constructor.Kind switch
        {
            HandleKind.MemberReference when metadata.GetMemberReference((MemberReferenceHandle)constructor).Parent is
            { Kind: HandleKind.TypeReference } parent => NameOf(metadata.GetTypeReference((TypeReferenceHandle)parent)),
            _ => ("", ""),
        };
        return kinds.FirstOrDefault(kind => kind.Name == name && kind.Namespace == space);
    }

    private static Attribute Make(Type kind, CustomAttributeValue<Type> value)
    {
        var arguments = value.FixedArguments;
        // The decoded parameter types pick the exact overload. Enum arguments must become enum
        // values first, because reflection does not accept a boxed number of another type for
        // every parameter.
        var mark = (Attribute)kind.GetConstructor([.. arguments.Select(argument => argument.Type)])!
            .Invoke([.. arguments.Select(argument => ValueOf(argument.Type, argument.Value))]);
        // Named arguments are assigned after construction, as for an attribute in source, so they
        // override what the constructor set.
        foreach (var named in value.NamedArguments)
        {
            if (named.Kind == CustomAttributeNamedArgumentKind.Property)
                kind.GetProperty(named.Name!)!.SetValue(mark, ValueOf(named.Type, named.Value));
            else
                kind.GetField(named.Name!)!.SetValue(mark, ValueOf(named.Type, named.Value));
        }
        return mark;
    }

    // An enum comes as its number.
    private static object? ValueOf(Type type, object? value) => type.IsEnum && value is not null ? Enum.ToObject(type, value) : value;

    private (string, string) NameOf(TypeReference type) => (metadata.GetString(type.Namespace), metadata.GetString(type.Name));

    /// <summary>
    /// An empty namespace adds no leading dot: "" and "A" give "A", while "N" and "A" give "N.A".
    /// </summary>
    private static string Qualified(string space, string name) => space.Length == 0 ? name : $"{space}.{name}";

    // Only the marks' own arguments are decoded, whose types are the framework's or the marks' assembly's.
    public Type GetPrimitiveType(PrimitiveTypeCode typeCode) => typeCode switch
    {
        PrimitiveTypeCode.Boolean => typeof(bool),
        PrimitiveTypeCode.Char => typeof(char),
        PrimitiveTypeCode.SByte => typeof(sbyte),
        PrimitiveTypeCode.Byte => typeof(byte),
        PrimitiveTypeCode.Int16 => typeof(short),
        PrimitiveTypeCode.UInt16 => typeof(ushort),
        PrimitiveTypeCode.Int32 => typeof(int),
        PrimitiveTypeCode.UInt32 => typeof(uint),
        PrimitiveTypeCode.Int64 => typeof(long),
        PrimitiveTypeCode.UInt64 => typeof(ulong),
        PrimitiveTypeCode.Single => typeof(float),
        PrimitiveTypeCode.Double => typeof(double),
        PrimitiveTypeCode.String => typeof(string),
        _ => typeof(object),
    };

    public Type GetSystemType() => typeof(Type);

    public Type GetSZArrayType(Type elementType) => elementType.MakeArrayType();

    /// <summary>
    /// Reached when a decoded mark's signature names a type defined in the scanned assembly. A
    /// runtime type for it would need that assembly loaded, so decoding stops here.
    /// </summary>
    public Type GetTypeFromDefinition(MetadataReader reader, TypeDefinitionHandle handle, byte rawTypeKind) =>
        throw new BadImageFormatException("A level's mark takes no type of the level's own.");

    public Type GetTypeFromReference(MetadataReader reader, TypeReferenceHandle handle, byte rawTypeKind)
    {
        var (space, name) = NameOf(reader.GetTypeReference(handle));
        // Searches the assemblies of the given kinds in their order and takes the first type
        // found; a name that none of them has ends the decoding.
        return kinds.Select(kind => kind.Assembly.GetType(Qualified(space, name))).FirstOrDefault(type => type is not null)
            ?? throw new BadImageFormatException($"A level's mark takes a {Qualified(space, name)}, which its assembly lacks.");
    }

    /// <summary>
    /// Enum types of named arguments and typeof values arrive as text instead of a handle. A name
    /// that does not resolve throws here.
    /// </summary>
    public Type GetTypeFromSerializedName(string name) => Type.GetType(name, throwOnError: true)!;

    /// <summary>
    /// Tells the decoder how many bytes an enum argument takes. An enum over byte takes one and one
    /// over int takes four; a wrong width would misread every argument after it.
    /// </summary>
    public PrimitiveTypeCode GetUnderlyingEnumType(Type type) => Type.GetTypeCode(Enum.GetUnderlyingType(type)) switch
    {
        TypeCode.Byte => PrimitiveTypeCode.Byte,
        TypeCode.SByte => PrimitiveTypeCode.SByte,
        TypeCode.Int16 => PrimitiveTypeCode.Int16,
        TypeCode.UInt16 => PrimitiveTypeCode.UInt16,
        TypeCode.UInt32 => PrimitiveTypeCode.UInt32,
        TypeCode.Int64 => PrimitiveTypeCode.Int64,
        TypeCode.UInt64 => PrimitiveTypeCode.UInt64,
        _ => PrimitiveTypeCode.Int32,
    };

    /// <summary>
    /// True makes the decoder read the argument as a type name, where it would otherwise treat it
    /// as an enum.
    /// </summary>
    public bool IsSystemType(Type type) => type == typeof(Type);
}
