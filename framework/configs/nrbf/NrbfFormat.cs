namespace Quarn.App.Configs.Nrbf;

/// <summary>The first byte of a record of the published format MS-NRBF. Kinds that no config needs are left out.</summary>
internal enum RecordType : byte
{
    Header = 0,
    ClassWithId = 1,
    SystemClassWithMembersAndTypes = 4,
    ClassWithMembersAndTypes = 5,
    String = 6,
    Array = 7,
    Reference = 9,
    Null = 10,
    End = 11,
    Library = 12,
    ShortNullRun = 13,
    LongNullRun = 14,
    PrimitiveArray = 15,
    StringArray = 17,
}

/// <summary>How a stream declares the type of a member or of an array's elements.</summary>
internal enum BinaryType : byte
{
    Primitive = 0,
    String = 1,
    Object = 2,
    SystemClass = 3,
    Class = 4,
    ObjectArray = 5,
    StringArray = 6,
    PrimitiveArray = 7,
}

internal static class NrbfFormat
{
    public const int MajorVersion = 1;
    public const int MinorVersion = 0;

    /// <summary>The code of the only primitive type that configs hold.</summary>
    public const byte Int32 = 8;

    /// <summary>The code of a plain array: one dimension, counted from 0.</summary>
    public const byte SingleArray = 0;
}
