namespace LastSeen.Engine;

/// <summary>A tint and an effect that several graphics can share, apart from their own colours.</summary>
public sealed class Material
{
    public Color Color { get; set; } = Color.White;

    public bool Grey { get; set; }

    /// <summary>Repeats an image's picture and moves it to the left by this many of its widths a second.</summary>
    public float ScrollX { get; set; }

    internal static Material Read(string file)
    {
        var node = LayoutNode.Read(file);
        var material = new Material();
        foreach (var field in node.Fields)
        {
            var property = typeof(Material).GetProperty(field.Name)
                ?? throw field.Mistake("a material has no such field.");
            property.SetValue(material, FieldValues.Parse(field, field.Value, property.PropertyType));
        }

        return material;
    }
}
