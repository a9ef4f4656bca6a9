using System.Text.Json.Serialization;

namespace Tolvek.Vantholm.Tutorial.Config.Steps;

/// <summary>A kind whose work takes time, so that it cannot be told to complete on start.</summary>
public abstract class LastingStep : BaseStep
{
    [JsonIgnore]
    public sealed override bool CompleteOnStart
    {
        get => false;
        set { }
    }
}
