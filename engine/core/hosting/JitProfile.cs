using System.Runtime;

namespace Quarn.Engine;

/// <summary>
/// Most of a program's start is spent compiling its methods. This keeps a list of those that one start compiled, so that
/// the next compiles them ahead on other cores. A profile that is missing, old or from another build only costs time.
/// </summary>
public static class JitProfile
{
    /// <summary>Call it first thing. A folder that does not exist or cannot be written is passed over.</summary>
    /// <param name="name">One for each way the program starts, since each compiles other methods.</param>
    public static void Keep(string folder, string name)
    {
        if (!Directory.Exists(folder))
            return;

        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile($"{name}.jitprofile");
    }
}
