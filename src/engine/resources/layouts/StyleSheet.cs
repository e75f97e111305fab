namespace LastSeen.Engine;

/// <summary>The named colours and styles of "Styles.xml", which every layout may use.</summary>
internal sealed class StyleSheet
{
    private readonly Dictionary<string, string> colours = [];
    private readonly Dictionary<string, List<LayoutField>> styles = [];

    public StyleSheet()
    {
        if (Stage.Current.Resources.FindFile("Styles.xml") is not { } file)
            return;

        foreach (var node in LayoutNode.Read(file).Children)
        {
            var name = node.Required("Name").Value;
            if (node.Tag == "Color")
                colours[name] = node.Required("Value").Value;
            else
                styles[name] = Apply(node.Fields.Where(field => field.Name != "Name"));
        }
    }

    public string? Colour(string name) => colours.GetValueOrDefault(name);

    /// <summary>Replaces a Style field by the fields that it stands for; of two with one name the later wins.</summary>
    public List<LayoutField> Apply(IEnumerable<LayoutField> fields)
    {
        var styled = fields.Where(field => field.Name == "Style").SelectMany(field => field.Value
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .SelectMany(name => styles.GetValueOrDefault(name) ?? throw field.Mistake($"there is no style {name}.")));
        var own = fields.Where(field => field.Name != "Style");
        return [.. styled.Concat(own).Reverse().DistinctBy(field => field.Name).Reverse()];
    }
}
