/*
 * Composes SVG pictures from the wardrobe art in two ways. Portraits and cards take a still of the
 * finished rig, wearing what the appearance lists under "shows", and set it on a backdrop. Icons
 * bypass the rig: they draw the garment's layers unposed, over a few body layers where the slot
 * asks for them, then zoom to a square view.
 */
using System.Numerics;
using System.Xml.Linq;
using LastSeen.Tools.Rigs;
using SkiaSharp;

namespace LastSeen.Tools.Wardrobe;

/// <summary>Portraits, cards and icons, all cut from the art that she wears.</summary>
internal sealed class WardrobePictures(WardrobeArt art)
{
    private const int PortraitSize = 256;
    private const int IconSize = 160;
    private const int CardWidth = 380;
    private const int CardHeight = 900;
    private const float IconMargin = 1.14f;

    /// <summary>Sleeves lie flat in an icon: both are the one that hangs straight.</summary>
    private static readonly IReadOnlyList<Layer> Flat =
    [
        .. Layer.All.Select(layer => layer with
        {
            Name = layer.Name == "bent-sleeve" ? "loose-sleeve" : layer.Name,
            Bend = Pose.Upright,
        }),
    ];

    /// <summary>
    /// The figure's origin sits at the middle, 18 down. At scale 0.96 the remaining 238 pixels hold
    /// about 248 units, so the picture ends just below Pose.Shoulders (240).
    /// </summary>
    public string Portrait(RigSource rig, XElement appearance) => Ink.Document(
        PortraitSize,
        PortraitSize,
        Ink.Box(0, 0, PortraitSize, PortraitSize, 0, appearance.Text("backdrop"))
        + Ink.At(PortraitSize / 2, 18, Dressed(rig, appearance), scale: 0.96));

    /// <summary>
    /// At scale 0.64 and 84 down, Pose.Floor (1190) lands at about 846, which is within the floor
    /// band from 800 to 876. Change these numbers together.
    /// </summary>
    public string Card(RigSource rig, XElement appearance)
    {
        var colour = appearance.Text("backdrop");
        var arch = Ink.Fill("M24,876 V196 C24,-30 356,-30 356,196 V876 Z", Ink.Light(colour, 0.2))
            + Ink.Dot(CardWidth / 2, 190, 132, Ink.Light(colour, 0.42))
            + Ink.Box(24, 800, 332, 76, 0, Ink.Shade(colour, 0.1));
        return Ink.Document(
            CardWidth,
            CardHeight,
            Ink.Box(0, 0, CardWidth, CardHeight, 36, Ink.Shade(colour))
            + arch + Ink.At(CardWidth / 2 - 4, 84, Dressed(rig, appearance), scale: 0.64));
    }

    public string Icon(Garment garment)
    {
        // The first appearance lends its colours and face to all icons, so there must be one, and
        // putting another first changes the icons.
        var palette = art.Appearances[0];
        var (dummy, usualView) = Display(garment.Slot);
        IEnumerable<XElement> model = [.. art.Body("skin"), .. palette.Elements("face")];
        // Within a layer the body goes first and the garment over it; between layers the order of
        // Flat decides.
        var drawing = string.Concat(Flat.Select(layer =>
            (dummy.Contains(layer.Name) ? art.Draw(model, layer, palette) : "")
            + art.Draw([garment.Art], layer, palette)));
        // The item's own "icon" view wins, then the slot's fixed one, and only then is the drawing
        // measured.
        var view = garment.Art.Numbers("icon", 3) is { } given ? new Vector3(given) : usualView ?? Around(drawing);
        var scale = IconSize / view.Z;
        // Brings the view's centre to the tile's centre. For Neck, 160 / 124 gives a scale of
        // 1.29; y 244 becomes 314.8, and the offset of -234.8 puts it at 80.
        var shown = Ink.At(IconSize / 2 - view.X * scale, IconSize / 2 - view.Y * scale, drawing, scale: scale);
        // The path is written for a tile of 160, so it has to change along with IconSize.
        const string Tile = "M22,0H138Q160,0 160,22V138Q160,160 138,160H22Q0,160 0,138V22Q0,0 22,0Z";
        return Ink.Document(
            IconSize,
            IconSize,
            Ink.Fill(Tile, "#a79bd4") + Ink.Dot(80, 80, 68, "#bfb4e4") + Ink.Within(Tile, shown));
    }

    /// <summary>The layers of her body that a slot's icons show, and their view (x, y, size) if it is fixed.</summary>
    private static (string[] Dummy, Vector3? View) Display(Slot slot) => slot switch
    {
        Slot.Hair => (["face", "features", "eyes"], null),
        Slot.Makeup => (["face", "features", "eyes"], new(0, 129, 126)),
        Slot.Socks or Slot.Shoes => (["legs"], new(0, 1124, 190)),
        Slot.Neck => (["chest"], new(0, 244, 124)),
        Slot.Ear => (["face"], new(62, 146, 80)),
        _ => ([], null),
    };

    /// <summary>
    /// The longer side sets the square, so nothing is cut off. A drawing 100 by 50 gets a view of
    /// 114 and fills about 140 of the 160 pixels, with 10 free at either end.
    /// </summary>
    private static Vector3 Around(string drawing)
    {
        SKRect box = InkBounds.Of(drawing);
        return new Vector3(box.MidX, box.MidY, MathF.Max(box.Width, box.Height) * IconMargin);
    }

    private string Dressed(RigSource rig, XElement appearance)
    {
        var names = appearance.Text("shows").Split(' ');
        // Filtering the garments keeps them in slot order, whatever the order in "shows".
        var worn = art.Garments.Where(garment => names.Contains(garment.Name));
        return rig.Still([.. worn.Select(garment => ($"{garment.Slot}", garment.Number))]);
    }
}
