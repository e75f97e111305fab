/*
 * Rewrites the tree of a layout file into the form that ObjectPlan reads. Expand walks the tree,
 * Include puts another file's root in the place of an element, and Fill writes arguments into
 * field values as text. Filling comes before includes and styles are resolved, so a parameter can
 * supply the name of either.
 */
namespace LastSeen.Engine;

/// <summary>Resolves a layout's includes, parameters and styles, which leaves plain objects and components.</summary>
internal static class LayoutExpander
{
    /// <summary>
    /// The depth counts from 0, so 17 includes may lead into one another and the next one fails.
    /// When a file's root is itself an Include, the nesting does not grow, and only this limit ends
    /// a loop.
    /// </summary>
    private const int DeepestInclude = 16;

    public static LayoutNode Expand(string file) => Expand(Fill(LayoutNode.Read(file), []), depth: 0, nesting: 1);

    /// <param name="depth">How many includes lead here.</param>
    /// <param name="nesting">How deep the node lies in the whole layout, once its includes are in place.</param>
    private static LayoutNode Expand(LayoutNode node, int depth, int nesting)
    {
        // Reading limits the depth of a single file; this also catches files that exceed the limit
        // together.
        if (nesting > LayoutNode.DeepestNesting)
            throw new LayoutException(node.Place, $"with its includes, it lies more than {LayoutNode.DeepestNesting} deep.");

        // The included root takes the element's own place, so the nesting stays the same. It is
        // expanded again because it may be an Include too.
        return node.Tag == "Include"
            ? Expand(Include(node, depth), depth + 1, nesting)
            : node with
            {
                Fields = Stage.Single<StyleSheet>().Apply(node.Fields),
                Children = [.. node.Children.Select(child => Expand(child, depth, nesting + 1))],
            };
    }

    private static LayoutNode Include(LayoutNode include, int depth)
    {
        var path = include.Required("Layout");
        if (depth > DeepestInclude)
            throw path.Mistake("the layout includes itself.");

        var file = Stage.Current.Resources.FindFile(path.Value + ".xml")
            ?? throw path.Mistake("there is no such layout.");
        var source = LayoutNode.Read(file);
        var parameters = Parameters(source).Select(parameter => parameter.Required("Name").Value).ToList();
        var root = Fill(source, include.Fields);
        // A field that names no parameter overrides the included root's. It goes last because the
        // later of two equal names wins: Size="80,40" here beats the root's Size="100,40".
        var overrides = include.Fields.Where(field => field != path && !parameters.Contains(field.Name));
        return root with
        {
            Fields = [.. root.Fields, .. overrides],
            Children = [.. root.Children, .. include.Children],
        };
    }

    private static IEnumerable<LayoutNode> Parameters(LayoutNode root) =>
        root.Children.Where(c => c.Tag == "Parameter");

    /// <summary>Writes the arguments, or the parameters' defaults, over every "{name}".</summary>
    private static LayoutNode Fill(LayoutNode root, List<LayoutField> arguments)
    {
        // Only direct children of the root declare parameters. Without an argument or a default,
        // the mark is replaced by empty text.
        var values = Parameters(root).Select(parameter =>
        {
            var name = parameter.Required("Name").Value;
            var given = arguments.Find(argument => argument.Name == name) ?? parameter.Field("Default");
            return (Mark: $"{{{name}}}", Value: given?.Value ?? "");
        }).ToList();
        return values.Count == 0 ? root : Filled(root);

        LayoutNode Filled(LayoutNode node) => node with
        {
            Fields = [.. node.Fields.Select(field => field with
            {
                Value = values.Aggregate(field.Value, (text, value) => text.Replace(value.Mark, value.Value)),
            })],
            Children = [.. node.Children.Where(child => child.Tag != "Parameter").Select(Filled)],
        };
    }
}
