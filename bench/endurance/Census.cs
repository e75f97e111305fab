/*
 * Walks from a stage through instance fields and array elements, and counts the objects it meets
 * by class, so that two readings can be compared. Of keeps the objects still to be opened on a
 * stack, PartsOf opens one, and IsOfTheRun decides where the walk stops.
 */
using System.Reflection;

namespace LastSeen.Bench;

/// <summary>Counts, by class, every object that a run can still reach: records, tweens, steps and handlers too.</summary>
internal static class Census
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static Dictionary<Type, int> Of(Stage stage)
    {
        // Identity decides, not equality: two records with the same content count as two.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance) { stage };
        var pending = new Stack<object>(seen);
        while (pending.TryPop(out var item))
        {
            foreach (var part in PartsOf(item).OfType<object>())
            {
                // Reflection boxes a struct anew at each read, so its identity means nothing. It
                // is opened for what it refers to, but not counted.
                if (IsOfTheRun(part) && (part is ValueType || seen.Add(part)))
                    pending.Push(part);
            }
        }

        return seen.CountBy(item => item.GetType()).ToDictionary();
    }

    /// <summary>The others lead to the runtime's own state, or to the driver's.</summary>
    private static bool IsOfTheRun(object item) =>
        item is not (MemberInfo or Assembly or Pointer or Task or Thread or Player or string)
        && !item.GetType().IsPrimitive
        && item.GetType().Namespace != "SkiaSharp";

    private static IEnumerable<object?> PartsOf(object item)
    {
        if (item is Array array)
            return array.GetType().GetElementType() is { IsPrimitive: true } ? [] : array.Cast<object?>();

        var fields = new List<FieldInfo>();
        // A type does not list the private fields of its base classes, so each level is asked for
        // its own.
        for (var type = item.GetType(); type is not null; type = type.BaseType)
            fields.AddRange(type.GetFields(OwnFields));
        return fields.Select(field => field.GetValue(item));
    }
}
