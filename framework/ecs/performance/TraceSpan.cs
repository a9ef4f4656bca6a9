using System.Diagnostics;

namespace Quarn.Ecs.Performance;

/// <summary>Marks a stretch of work for any tracing tool that listens to the activity source "Quarn.Ecs".</summary>
internal sealed class TraceSpan(string name)
{
    private static readonly ActivitySource Source = new("Quarn.Ecs");

    public void Begin() => Source.StartActivity(name);

    public void End()
    {
        if (Activity.Current is { } running && running.OperationName == name)
            running.Stop();
    }
}
