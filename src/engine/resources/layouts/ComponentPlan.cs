/*
 * Turns one layout element into a recipe for a component. The constructor finds the class and its
 * members once by reflection, and Build replays the result for each copy. Plain values are parsed
 * at once and set as soon as the component is added; resources, objects and components are
 * resolved for each copy by Look, in actions that Build queues in links. The caller must run those
 * actions after the whole tree stands, because a path may lead to an object that is built later.
 */
using System.Collections;
using System.Reflection;

namespace LastSeen.Engine;

/// <summary>How to build one component of a layout and set its fields.</summary>
internal sealed class ComponentPlan
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly Type type;
    private readonly List<(Action<object, object?> Set, object? Value)> constants = [];
    private readonly List<(Action<object, object?> Set, LayoutField Field, Type Type)> lookups = [];

    public ComponentPlan(LayoutNode node)
    {
        type = ComponentTypes.Find(node.Tag)
            ?? throw new LayoutException(node.Place, $"there is no component {node.Tag}.");
        foreach (var field in node.Fields)
        {
            var (set, memberType) = Member(field);
            // A bad plain value fails here, while the plan is made. A list is not plain, even one
            // of numbers, so its mistakes surface when the links run, and each copy gets a list of
            // its own.
            if (FieldValues.IsPlain(memberType))
                constants.Add((set, FieldValues.Parse(field, field.Value, memberType)));
            else
                lookups.Add((set, field, memberType));
        }
    }

    public void Build(SceneObject item, List<Action> links)
    {
        var component = item.Add((Component)Activator.CreateInstance(type)!);
        foreach (var (set, value) in constants)
            set(component, value);
        foreach (var (set, field, memberType) in lookups)
            links.Add(() => set(component, Look(field, field.Value, memberType, item)));
    }

    /// <summary>The resources that the fields name, by path and the class they are read as.</summary>
    public IEnumerable<(string Path, Type Type)> Resources() =>
        from lookup in lookups
        let wanted = lookup.Type.IsAssignableTo(typeof(IList))
            ? lookup.Type.GetElementType() ?? lookup.Type.GenericTypeArguments[0]
            : lookup.Type
        where !FieldValues.IsPlain(wanted) && wanted != typeof(SceneObject) && !wanted.IsAssignableTo(typeof(Component))
        from path in lookup.Field.Value.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
        where !path.StartsWith('@')
        select (path, wanted);

    /// <summary>
    /// Resolves one value by the type that the member wants. The order of the tests matters: lists
    /// come before the empty text, so "" gives an empty list and not null, and "@" comes before
    /// resources, which would take it for part of a path.
    /// </summary>
    private static object? Look(LayoutField field, string text, Type wanted, SceneObject from)
    {
        if (FieldValues.IsPlain(wanted))
            return FieldValues.Parse(field, text, wanted);

        // Each item goes through Look again with the item type. Commas only part items here, so
        // "1,2" for a list of Vector2 gives (1,1) and (2,2), not one vector.
        if (wanted.IsAssignableTo(typeof(IList)))
        {
            var itemType = wanted.GetElementType() ?? wanted.GenericTypeArguments[0];
            var items = text.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
            var array = Array.CreateInstance(itemType, items.Length);
            for (var i = 0; i < items.Length; i++)
                array.SetValue(Look(field, items[i], itemType, from), i);
            // The variable is typed Array, so it reaches the list's constructor as one argument;
            // typed as object[], it would be spread over several.
            return wanted.IsArray ? array : Activator.CreateInstance(wanted, array);
        }

        if (text == "")
            return null;

        if (wanted == typeof(Material) && text.StartsWith('@'))
            return ((Graphic)Look(field, text[1..], typeof(Graphic), from)!).Material;

        if (wanted != typeof(SceneObject) && !wanted.IsAssignableTo(typeof(Component)))
        {
            if (from.Stage.Resources.Load(text, wanted) is { } resource)
                return resource;
            if (wanted != typeof(Picture))
                throw field.Mistake($"there is no {wanted.Name} at {text}.");

            // A screen without one of its pictures is still of use.
            Log.Error($"{field.Place}: there is no picture at {text}; an empty one stands in for it.");
            return Picture.Empty;
        }

        // "." is the object that carries the component. For a component type, the first one on the
        // target that is of the class or derives from it is taken.
        var target = text == "." ? from : Nearest(text, from) ?? throw field.Mistake($"no object is called {text}.");
        return wanted == typeof(SceneObject)
            ? target
            : target.Components.Find(wanted.IsInstanceOfType) ?? throw field.Mistake($"{text} has no {wanted.Name}.");
    }

    /// <summary>
    /// Searches outwards: what TryFind gives from this object, then the object itself by name, then
    /// the same from its parent. The links run before the copy gets a parent, so the search ends
    /// with null above the layout's own root.
    /// </summary>
    private static SceneObject? Nearest(string path, SceneObject? from) =>
        from is null ? null : from.TryFind(path) ?? (from.Name == path ? from : Nearest(path, from.Parent));

    private (Action<object, object?> Set, Type Type) Member(LayoutField field)
    {
        // Reflection does not show a base class's private members through a derived type, so each
        // class is asked for its own, the most derived first. A property without a setter is
        // passed over, and the search goes on to a field and then to the base class.
        for (var owner = type; owner is not null; owner = owner.BaseType)
        {
            if (owner.GetProperty(field.Name, Members | BindingFlags.DeclaredOnly) is { CanWrite: true } property)
                return (property.SetValue, property.PropertyType);
            if (owner.GetField(field.Name, Members | BindingFlags.DeclaredOnly) is { } variable)
                return (variable.SetValue, variable.FieldType);
        }

        throw field.Mistake($"{type.Name} has no such field.");
    }
}
