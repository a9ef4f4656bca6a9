namespace Tolvek.Vantholm.Utils;

public static class FloatDegreesExtension
{
    /// <summary>The same angle in [0, 360).</summary>
    public static float FitDegrees360(this float self) => Scalar.Wrap(self, 360);

    /// <summary>Wraps the target into [0, 360), and gives the form of this angle that lies within 180 of it.</summary>
    public static float FitNearestDegreesToTarget(this float self, ref float targetDegrees)
    {
        self = self.FitDegrees360();
        targetDegrees = targetDegrees.FitDegrees360();
        return (targetDegrees - self) switch
        {
            > 180 => self + 360,
            < -180 => self - 360,
            _ => self,
        };
    }

    /// <summary>The shorter turn to the target, in [-180, 180].</summary>
    public static float GetDegrees360Delta(this float selfDegrees, float targetDegrees)
    {
        var delta = targetDegrees.FitDegrees360() - selfDegrees.FitDegrees360();
        return delta switch
        {
            > 180 => delta - 360,
            < -180 => delta + 360,
            _ => delta,
        };
    }
}
