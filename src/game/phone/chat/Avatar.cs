namespace LastSeen.Game;

/// <summary>The head pictures of the chat.</summary>
internal static class Avatar
{
    private const string GreyMaterial = "Mertarial/Grey";

    /// <summary>The grey material takes the colour out of this tint too, which leaves the picture darker.</summary>
    private static readonly Color BlockedTint = new(0, 1, 1);

    /// <summary>Shows a head, in grey for a blocked contact. Without such a picture the image stays as it is.</summary>
    public static void Show(Image image, int headId, bool blocked)
    {
        if (Res.Picture(headId) is not { } head)
            return;

        image.Picture = head;
        image.Material = blocked ? Resources.Require<Material>(GreyMaterial) : new Material();
        image.Color = blocked ? BlockedTint : Color.White;
    }
}
