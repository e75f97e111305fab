/*
 * Turns the wardrobe's drawings into one RigSource. Build adds the joints first, since each drawn
 * part names its joint as parent, then goes through Layer.All from back to front and adds to each
 * layer the skin and face, her own hair, the undergarments and the garments. Show ties parts to
 * parameter values, so a change of clothes or expression is a change of parameters within the same
 * rig.
 */
using System.Xml.Linq;
using LastSeen.Tools.Rigs;

namespace LastSeen.Tools.Wardrobe;

/// <summary>One appearance of the heroine as a rig that holds every garment.</summary>
internal sealed class HeroineRig
{
    // At the wardrobe's scale of 4.5, on a screen of 162.4 pixels to the unit, one pixel of art is one of the screen.
    private const double Unit = 4.5 * 162.4;
    private const double Middle = 600;
    private const double Neck = 180;
    private const int HappyEyes = 2;

    private readonly RigSource rig = new(Unit, 0, Middle);
    private readonly WardrobeArt art;
    private readonly XElement appearance;

    private HeroineRig(WardrobeArt art, XElement appearance) => (this.art, this.appearance) = (art, appearance);

    public static RigSource Build(WardrobeArt art, XElement appearance)
    {
        var heroine = new HeroineRig(art, appearance);
        heroine.AddJoints();
        foreach (var layer in Layer.All)
            heroine.AddLayer(layer);
        // string.Concat calls ToString on each element, so the animation is the states' XML,
        // joined end to end.
        heroine.rig.Animation = string.Concat(art.States.Elements());
        return heroine.rig;
    }

    private void AddJoints()
    {
        // Aside brings her clear of the outfit screen's drawers, into the corner that thumbnails are cut from.
        AddJoint(Joint.Stage, null).Pivot(0, Pose.Floor).Move("Aside", -106, 0).Scale("Aside", -0.05, -0.05);
        AddJoint(Joint.Figure, Joint.Stage).Pivot(0, Pose.Floor).Turn("Sway", 0.25).Turn("Swing", 0.9)
            .Move("Hop", 0, -16);
        // The chest turns against the figure that carries it: for Sway, 0.25 - 0.4 leaves -0.15,
        // and the arm and the head each add 0.7 to that.
        AddJoint(Joint.Chest, Joint.Figure).Pivot(0, Pose.Waist).AsBody().Turn("Sway", -0.4).Turn("Swing", -1.4);
        AddJoint(Joint.Arm, Joint.Chest).Pivot(-Pose.ShoulderJoint.X, Pose.ShoulderJoint.Y)
            .Turn("Sway", 0.7).Turn("Reach", 4);
        AddJoint(Joint.Head, Joint.Chest).Pivot(0, Neck).Turn("Tilt", 5).Turn("Sway", 0.7).Move("Nod", 0, 4);
    }

    private PartSource AddJoint(Joint joint, Joint? parent) => rig.Add($"{joint}", parent?.ToString());

    private void AddLayer(Layer layer)
    {
        ShowWithExpression(Add("Skin", layer, [.. art.Body("skin"), .. appearance.Elements("face")]), layer);
        // Garments count from 1, so 0 means an empty slot. Her own hair shows only then, and the
        // camisole needs both the top and the dress slot to be empty.
        Add("OwnHair", layer, appearance.Elements("hair"))?.Show($"{Slot.Hair}", 0);
        Add("Camisole", layer, art.Body("camisole"))?.Show($"{Slot.Top}", 0).Show($"{Slot.Dress}", 0);
        Add("Shorts", layer, art.Body("shorts"))?.Show($"{Slot.Bottom}", 0).Show($"{Slot.Dress}", 0);
        foreach (var garment in art.Garments)
        {
            var part = Add(garment.Name, layer, [garment.Art])?.Show($"{garment.Slot}", garment.Number);
            // Only a skirt drawing with a positive swing bends. A garment with nothing to draw in
            // this layer has a null part, and the call is passed over.
            if (layer.Name == "skirt" && garment.Art.Number("swing") is > 0 and float swing)
                part?.Pivot(0, Pose.Waist).Bend("Sway", swing).Bend("Flare", swing * 4);
        }
    }

    /// <summary>
    /// Open and closed eyes share Eyes 0 and differ by Blink, while the happy eyes ignore Blink.
    /// Parts in the layers not named here get no condition.
    /// </summary>
    private static void ShowWithExpression(PartSource? part, Layer layer) => _ = layer.Name switch
    {
        "eyes" => part?.Show("Eyes", 0).Show("Blink", 0),
        "closed-eyes" => part?.Show("Eyes", 0).Show("Blink", 1),
        "happy-eyes" => part?.Show("Eyes", HappyEyes),
        "smile" => part?.Show("Mouth", 1),
        _ => part,
    };

    private PartSource? Add(string name, Layer layer, IEnumerable<XElement> pieces)
    {
        var svg = art.Draw(pieces, layer, appearance);
        if (svg == "")
            return null;

        // A mirrored space has a negative determinant. The suffix keeps the part names of a
        // mirrored pair apart, since both earrings layers have the same name.
        var side = layer.Space.GetDeterminant() < 0 ? ".left" : "";
        var part = rig.Add($"{name}.{layer.Name}{side}", $"{layer.Joint}", svg);
        return layer.Name == "back-hair" ? part.Pivot(0, 0).AsHanging(3) : part;
    }
}
