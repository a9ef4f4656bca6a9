using Quarn.Engine.Rendering;

namespace Tolvek.Vantholm.Match.CameraGrayscale;

public interface ICameraGrayscaleEffect
{
    bool Enabled { get; set; }
}

/// <summary>Turns the level grey behind the screen of a lost match. Every level starts in colour.</summary>
public sealed class CameraGrayscaleEffect : ScreenEffect, ICameraGrayscaleEffect
{
    protected override void OnStart() => Enabled = false;
}
