namespace Quarn.App.Fsm;

/// <summary>What a state does. Its two lists are asked for once and kept, so entries added to them later count too.</summary>
public interface IStateBehaviour<TStateType> where TStateType : struct, Enum
{
    void OnEnter();

    void OnUpdate();

    void OnExit();

    /// <summary>The first that fires is taken.</summary>
    List<ITransition<TStateType>> GetTransitions();

    /// <summary>While any of these holds, no transition is even tested.</summary>
    List<Func<bool>> GetBlockingConditions();
}
