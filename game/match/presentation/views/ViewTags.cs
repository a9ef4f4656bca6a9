namespace Tolvek.Vantholm.Match.View;

/// <summary>Tags that tell the developer tools what a part of a view is.</summary>
public static class ViewTags
{
    public const string Vfx = "VFX";
    public const string SimpleShadow = "SimpleShadow";
}
