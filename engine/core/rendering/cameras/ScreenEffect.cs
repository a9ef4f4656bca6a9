namespace Quarn.Engine.Rendering;

/// <summary>
/// While it runs on a camera's object, the 3D image reaches the screen through its material, whose shader finds it in
/// <c>uTexture</c>. The interface is drawn afterwards and is not touched.
/// </summary>
public class ScreenEffect : Component
{
    public required Material Material { get; init; }
}
