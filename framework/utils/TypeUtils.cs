namespace Quarn.Utils;

public static class TypeUtils
{
    /// <summary>The name without its namespace.</summary>
    public static string GetConcreteTypeName(string fullTypeName) => fullTypeName[(fullTypeName.LastIndexOf('.') + 1)..];
}
