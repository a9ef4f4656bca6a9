namespace Assets.Scripts.Tolvek.Vantholm.Quality;

/// <summary>Marks the stamper camera's object for the developer tools.</summary>
public sealed class StamperCameraView : Component;
