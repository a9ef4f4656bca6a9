namespace Quarn.VisualEffects;

/// <summary>The framework names no effect; an application numbers its own.</summary>
public enum EffectId;

public interface IEffectEmitter
{
    void Emit(EffectId effectId, Vector3 position, Color color);
}
