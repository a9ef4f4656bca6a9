namespace Quarn.Engine.Entities;

/// <summary>A piece of a simulation's logic. It takes part in the steps whose interfaces it has.</summary>
public interface ISystem;

public interface IPreInitSystem : ISystem
{
    void PreInit(World world);
}

public interface IInitSystem : ISystem
{
    void Init(World world);
}

public interface IRunSystem : ISystem
{
    void Run(World world);
}

public interface IPostRunSystem : ISystem
{
    void PostRun(World world);
}

public interface IDestroySystem : ISystem
{
    void Destroy(World world);
}

public interface IPostDestroySystem : ISystem
{
    void PostDestroy(World world);
}
