using Quarn.Engine.Bindings;

namespace Tolvek.Vantholm.Bindings;

public sealed class BoolToFloatAdapter : IValueAdapter<bool, float>
{
    public float Convert(bool value, object? options) => value ? 1 : 0;
}

public sealed class BoolToFloatInversedAdapter : IValueAdapter<bool, float>
{
    public float Convert(bool value, object? options) => value ? 0 : 1;
}

/// <summary>Puts a value back to zero whenever a flag changes, whichever way.</summary>
public sealed class BoolToFloatZeroAdapter : IValueAdapter<bool, float>
{
    public float Convert(bool value, object? options) => 0;
}
