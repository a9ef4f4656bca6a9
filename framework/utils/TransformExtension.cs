namespace Quarn.Utils;

public static class TransformExtension
{
    /// <summary>The direct children whose own switch is on.</summary>
    public static int GetActiveChildCount(this Transform transform)
    {
        var count = 0;
        foreach (var child in transform.Owner.ChildSpan)
        {
            if (child.ActiveSelf)
                count++;
        }

        return count;
    }
}
