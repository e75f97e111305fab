using System.Xml.Linq;

namespace LastSeen.Tools.Wardrobe;

/// <summary>One thing to wear. Its scores and price are in the clothes table.</summary>
/// <param name="Number">Its place in the slot, from 1: the value of the slot's parameter that shows it.</param>
internal sealed record Garment(Slot Slot, int Number, XElement Art)
{
    public string Name => Art.Text("name");

    public string IconPath => $"Textures/Clothes/{Name}";
}
