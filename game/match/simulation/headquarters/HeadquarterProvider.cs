namespace Tolvek.Vantholm.Match.Providers;

/// <summary>The headquarters' hit points, as seen from outside the simulation.</summary>
public interface IHeadquarterProvider
{
    int Health { get; }

    void SetHealth(int health);
}

public sealed class HeadquarterProvider : IHeadquarterProvider
{
    public int Health { get; private set; }

    public void SetHealth(int health) => Health = health;
}
