using System.Xml.Linq;

namespace LastSeen.Tools.Wardrobe;

/// <summary>One thing to wear. Saved games hold its identifier, so new ones go at the end of their slot's file.</summary>
/// <param name="Number">Its place in the slot, from 1: the value of the slot's parameter that shows it.</param>
internal sealed record Garment(Slot Slot, int Number, XElement Art)
{
    public string Name => Art.Text("name");

    public int Id => (int)Slot * 100 + Number;

    public string IconPath => $"Textures/Clothes/{Name}";
}
