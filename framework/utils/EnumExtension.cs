/*
 * Names an enum value, or gives null when no constant has it.
 */
namespace Quarn.Utils;

public static class EnumExtension
{
    public static string? GetEnumName<T>(this T value) where T : struct, Enum => Enum.GetName(value);
}
