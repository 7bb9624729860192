namespace Zindora.Core.Tables.Format;

/// <summary>How a class record declares the type of a member: the BinaryTypeEnumeration of [MS-NRBF].</summary>
internal enum MemberKind : byte
{
    Primitive,
    String,
    Object,
    SystemClass,
    Class,
    ObjectArray,
    StringArray,
    PrimitiveArray,
}
