/*
 * Loads the regular and bold fonts and answers glyph lookups for measuring and drawing. Weights
 * finds each file through the current stage's resources, while ByFile keeps one Typeface per file
 * path for the process. Glyph results are cached at size 1, and callers multiply them by the size
 * they need.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace LastSeen.Engine;

/// <summary>One weight of the game's font. It never changes, so all runs in a process share it.</summary>
public sealed class Typeface
{
    private const float MeasuringSize = 1000;

    private static readonly ConcurrentDictionary<string, Typeface> ByFile = new();

    private readonly SKTypeface face;
    private readonly SKFont ruler;
    private readonly ConcurrentDictionary<int, (ushort Id, float Advance)> glyphs = new();

    private Typeface(string file)
    {
        face = SKTypeface.FromFile(file) ?? throw new InvalidDataException($"{file} is no font.");
        ruler = FontOfSize(MeasuringSize);
    }

    public static Typeface Regular => Stage.Single<Weights>().Regular;

    public static Typeface Bold => Stage.Single<Weights>().Bold;

    /// <summary>
    /// Glyph 0 is what a font gives for a character it lacks.
    /// </summary>
    public bool Has(int codePoint) => Glyph(codePoint).Id != 0;

    /// <summary>The glyph of a character, and its width at size 1.</summary>
    internal (ushort Id, float Advance) Glyph(int codePoint) => glyphs.GetOrAdd(codePoint, static (code, font) =>
    {
        // GetOrAdd may run this on several threads at once, and they share one ruler. A glyph
        // measured twice gives the same result.
        lock (font)
        {
            var id = font.GetGlyph(code);
            return (id, font.GetGlyphWidths([id])[0] / MeasuringSize);
        }
    }, ruler);

    /// <summary>
    /// Linear metrics without hinting let widths grow in proportion to size, which the cached
    /// advances depend on. Each call makes a new font that the caller must dispose.
    /// </summary>
    internal SKFont FontOfSize(float size) => new(face, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    private sealed class Weights
    {
        public Typeface Regular { get; } = Load("Fonts/Regular.ttf");

        public Typeface Bold { get; } = Load("Fonts/Bold.ttf");

        private static Typeface Load(string name) => ByFile.GetOrAdd(
            Stage.Current.Resources.FindFile(name) ?? throw new FileNotFoundException($"The font {name} is missing."),
            file => new Typeface(file));
    }
}
