using LastSeen.Game;

namespace LastSeen.Tests;

/// <summary>What the wardrobe's tests share: some shipped items, and a look at the heroine.</summary>
internal static class Wardrobes
{
    public const int Bob = 101, Braids = 102, Ponytail = 103, Waves = 104;
    public const int Sundress = 301, BlackDress = 302, Breton = 401, Jeans = 501, Pumps = 702, Beret = 801;

    public static List<int> Worn => ClothesManager.Instance.myClothesList;

    /// <summary>A returning player who has chosen her appearance.</summary>
    public static Setup Chosen(this Setup setup, Action<PlayerDataInfo>? progress = null) => setup.Returning(save =>
    {
        save.RaceChoice = true;
        progress?.Invoke(save);
    });

    /// <summary>The model's clothes parameters that are not 0, such as "Dress=1 Hair=2".</summary>
    public static string OnModel() => string.Join(' ', Enum.GetNames<ClothesSlot>().Order()
        .Select(slot => (slot, Shown("NZModelParent").Find<RigParameter>($"Parameters/{slot}").Value))
        .Where(parameter => parameter.Value != 0)
        .Select(parameter => $"{parameter.slot}={parameter.Value}"));

    public static SceneObject Shown(string path) =>
        SceneObject.FindInScene(path) ?? throw new PlayerException($"No {path}.");
}
