namespace Tolvek.Vantholm.Utils;

/// <summary>Places to hang a breakpoint or a drawing on while chasing a fault. They show and log nothing.</summary>
public static class DebugUtil
{
    public static void DrawCircle(Vector3 center, float radius, Color color) { }

    public static void DrawSector(Vector3 center, float radius, float fromDegrees, float toDegrees, Color color) { }

    public static void DrawLine(Vector3 from, Vector3 to, Color color) { }

    public static void DrawLine(Vector3 from, float degrees, float length, Color color) { }

    public static void DrawRect(Rect rect, Color color) { }

    public static void Log(string message) { }

    public static void LogWarning(string message) { }

    public static void LogError(string message) { }
}
