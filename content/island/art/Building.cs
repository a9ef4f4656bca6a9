using Quarn.Engine.Modelling;

namespace Tolvek.Vantholm.Content.Island;

/// <summary>A model that stands on the map's picture, because it moves or has more detail than the picture can hold.</summary>
internal sealed record Building(Model Model, Vector2 Place, float Yaw)
{
    public const float Scale = 0.225f;
}
