using System.Reflection;
using Quarn.Engine.Entities;

namespace Dravel.SharedInjection;

/// <summary>Registers shared instances with a list of systems, and hands them to the marked fields.</summary>
public static class @shared
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Type SharedAttrType = typeof(EcsInjectAttribute);

    public static SystemList InjectShared<T>(this SystemList systems, T instance) where T : notnull
    {
        systems.Shared ??= new Shared();
        if (systems.Shared is not Shared table)
        {
            throw new InvalidOperationException(
                $"InjectShared cannot be used when the list already carries a shared object ({systems.Shared.GetType()}). "
                + "Create the list over the world alone.");
        }

        table.Set(instance);
        return systems;
    }

    /// <summary>When nothing at all has been registered, even marked fields are left as they are.</summary>
    public static SystemList InitShared(this SystemList systems)
    {
        if (systems.Shared is not Shared table)
            return systems;

        foreach (var system in systems.Systems)
        {
            foreach (var field in system.GetType().GetFields(InstanceFields))
                SetFieldValue(system, field, table);
        }

        return systems;
    }

    private static void SetFieldValue(ISystem system, FieldInfo field, Shared table)
    {
        if (field.IsDefined(SharedAttrType))
            field.SetValue(system, table.Get(field.FieldType));
    }
}
