namespace Quarn.Utils;

public static class StringExtension
{
    /// <summary>Wraps a text in a colour tag. Alpha is not written.</summary>
    public static string WithColor(this string value, Color color) =>
        $"<color=#{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}>{value}</color>";

    public static string GetTypeName(this string value) => TypeUtils.GetConcreteTypeName(value);

    private static int ToByte(float channel) => (int)MathF.Round(Scalar.Clamp01(channel) * 255, MidpointRounding.ToEven);
}
