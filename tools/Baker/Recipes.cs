using System.Collections.Concurrent;
using System.Reflection;
using Beltworks.Kit;

namespace Beltworks.Baker;

/// <summary>
/// Finds the pictures and sounds of a scene by following its references, so that no stage has to list them.
/// A recipe that is only made later, or that only a static field holds, is not found.
/// </summary>
public static class Recipes
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = [];

    /// <summary>Every recipe that a built scene holds, each instance once.</summary>
    public static IReadOnlyCollection<Recipe> Of(SceneObject root)
    {
        var found = new List<Recipe>();
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var pending = new Stack<object>([root]);
        while (pending.TryPop(out var holder))
        {
            if (!seen.Add(holder)) continue;
            if (holder is Recipe recipe) found.Add(recipe);
            foreach (var held in HeldBy(holder))
            {
                if (held is not null) pending.Push(held);
            }
        }

        return found;
    }

    static IEnumerable<object?> HeldBy(object holder) => holder switch
    {
        Typeface typeface => [typeface.Advances],
        Series series => [series.Cover],

        // These lead out of the scene: to other scenes, or into the runtime.
        Recipe or World or Platform or SceneDefinition or MemberInfo or Assembly or Task or Thread => [],
        Delegate action => action.GetInvocationList().Select(each => each.Target),
        Array array => MayHoldRecipes(array.GetType().GetElementType()!) ? array.Cast<object?>() : [],
        _ => FieldsOf(holder.GetType()).Select(field => field.GetValue(holder)),
    };

    static bool MayHoldRecipes(Type type) =>
        !type.IsPrimitive && !type.IsEnum && !type.IsPointer && !type.IsFunctionPointer && type != typeof(string) && (!type.IsValueType || FieldsOf(type).Length > 0);

    static FieldInfo[] FieldsOf(Type type) => FieldsByType.GetOrAdd(type, static type =>
    [
        .. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly).Where(field => MayHoldRecipes(field.FieldType)),
        .. type.BaseType is { } parent ? FieldsOf(parent) : [],
    ]);
}
