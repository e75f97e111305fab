namespace LastSeen.Tools.Scenery;

/// <summary>A picture being drawn, back to front, with the shapes and props that all places share.</summary>
internal abstract partial class Sketch(int width)
{
    protected const int Height = 1624;

    private readonly List<string> definitions = [];
    private readonly List<(string Markup, string? Path)> elements = [];
    private Random chance = new(1);

    protected int Width => width;

    protected static IEnumerable<double> Steps(double from, double to, double step) =>
        Enumerable.Range(0, (int)Math.Ceiling((to - from) / step)).Select(index => from + index * step);

    /// <summary>Restarts chance, so that what follows looks the same whatever was drawn before it.</summary>
    protected void Seed(int seed) => chance = new Random(seed);

    protected double Between(double low, double high) => Math.Round(low + chance.NextDouble() * (high - low));

    protected bool OneIn(int count) => chance.Next(count) == 0;

    protected T Pick<T>(params T[] choices) => choices[chance.Next(choices.Length)];

    /// <summary>Until disposed, draws around another origin.</summary>
    protected IDisposable At(double x, double y, double scale = 1, double turn = 0) =>
        new Group(this, $"transform=\"translate({x:0.#} {y:0.#}) scale({scale:0.##}) rotate({turn:0.#})\"");

    /// <summary>Until disposed, draws only inside an outline.</summary>
    protected IDisposable Within(string outline) =>
        new Group(this, $"clip-path=\"{Define("clipPath", "", $"<path d=\"{outline}\"/>")}\"");

    /// <summary>Until disposed, draws inside a group with the given attributes.</summary>
    protected IDisposable Grouped(string attributes) => new Group(this, attributes);

    /// <summary>Draws markup that was made elsewhere.</summary>
    protected void Embed(string markup) => elements.Add((markup, null));

    protected string Document() =>
        $"""
        <svg xmlns="{Tools.Ink.SvgNamespace}" width="{Width}" height="{Height}" data-opaque="true">
        <defs>
        {string.Join('\n', definitions.Select((markup, index) => markup.Replace("ID", $"d{index}")))}
        </defs>
        {string.Join('\n', elements.Select(e => e.Path is null ? e.Markup : $"<path d=\"{e.Path}\" {e.Markup}/>"))}
        </svg>
        """;

    /// <summary>Neighbours of one style share an element where that changes nothing, so the file parses fast.</summary>
    private void Add(string path, string style, bool mayJoin)
    {
        if (mayJoin && elements is [.., (var lastStyle, { } lastPath)] && lastStyle == style)
            elements[^1] = (style, lastPath + path);
        else
            elements.Add((style, path));
    }

    private string Define(string tag, string attributes, string content)
    {
        var markup = $"<{tag} id=\"ID\"{attributes}>{content}</{tag}>";
        if (!definitions.Contains(markup))
            definitions.Add(markup);
        return $"url(#d{definitions.IndexOf(markup)})";
    }

    private sealed class Group : IDisposable
    {
        private readonly Sketch sketch;

        public Group(Sketch sketch, string attributes)
        {
            this.sketch = sketch;
            sketch.elements.Add(($"<g {attributes}>", null));
        }

        public void Dispose() => sketch.elements.Add(("</g>", null));
    }
}
