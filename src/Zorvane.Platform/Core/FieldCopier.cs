using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;

namespace Zorvane.Platform.Core;

/// <summary>
/// Copies every field a component type declares below <see cref="Component"/> from one instance to another,
/// passing each reference through a re-pointing function. Built once per type, so a copy made again in place
/// allocates nothing, where reflection would box every value it moves.
/// </summary>
internal static class FieldCopier
{
    private static readonly ConcurrentDictionary<Type, Action<Component, Component, Func<object?, object?>>> Copiers = new();
    private static readonly MethodInfo Invoke = typeof(Func<object?, object?>).GetMethod(nameof(Func<object, object>.Invoke))!;

    public static void Copy(Component from, Component to, Func<object?, object?> repoint) =>
        Copiers.GetOrAdd(from.GetType(), static t => Build(t))(from, to, repoint);

    /// <summary>The instance fields a copy carries: everything declared from the type down to, not including, Component.</summary>
    public static IEnumerable<FieldInfo> FieldsOf(Type type)
    {
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                yield return f;
    }

    public static bool IsReference(FieldInfo field) => !field.FieldType.IsValueType && field.FieldType != typeof(string);

    private static Action<Component, Component, Func<object?, object?>> Build(Type type)
    {
        var method = new DynamicMethod($"Copy{type.Name}", null, [typeof(Component), typeof(Component), typeof(Func<object?, object?>)],
            typeof(FieldCopier).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        foreach (var field in FieldsOf(type))
        {
            il.Emit(OpCodes.Ldarg_1);
            il.Emit(OpCodes.Castclass, type);
            if (IsReference(field))
                il.Emit(OpCodes.Ldarg_2);
            il.Emit(OpCodes.Ldarg_0);
            il.Emit(OpCodes.Castclass, type);
            il.Emit(OpCodes.Ldfld, field);
            if (IsReference(field))
            {
                il.Emit(OpCodes.Callvirt, Invoke);
                il.Emit(OpCodes.Castclass, field.FieldType);
            }
            il.Emit(OpCodes.Stfld, field);
        }
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<Component, Component, Func<object?, object?>>>();
    }
}
