namespace LastSeen.Engine;

/// <summary>
/// The screen that tells the player why the game cannot go on, over everything else, for the rest of the run. It is
/// built here, without a layout or a style, since those may be the very files that failed.
/// </summary>
public static class FailureScreen
{
    private const int InFrontOfAll = 1000;
    private const float Width = 650;

    // The night, surface, line, text and quiet colours of the style sheet.
    private static readonly Color Night = Color.TryParse("#14112b")!.Value;
    private static readonly Color Surface = Color.TryParse("#211d42")!.Value;
    private static readonly Color Line = Color.TryParse("#4a4480")!.Value;
    private static readonly Color Bright = Color.TryParse("#fff8f2")!.Value;
    private static readonly Color Quiet = Color.TryParse("#a7a1cc")!.Value;

    /// <summary>The reason that the screen shows, or null.</summary>
    public static string? Reason => Stage.Single<Shown>().Reason;

    /// <summary>A file of the game is missing or damaged; the reason says which, and where in it.</summary>
    public static void ShowDamage(string reason) => Show(
        Device.ByLanguage("The game cannot go on", "游戏无法继续"),
        Device.ByLanguage(
            "One of its files is missing or damaged. Installing it again will not touch your saved game.",
            "有文件缺失或已损坏。\n重新安装不会影响你的存档。"),
        reason);

    /// <summary>The game cannot start on this machine as it stands; the reason says what is in the way.</summary>
    public static void ShowRefusal(string reason) => Show(
        Device.ByLanguage("The game cannot start", "游戏无法启动"),
        Device.ByLanguage("Close this window, mend what is described below, and start the game again.",
            "请关闭此窗口，解决下面所说的问题后再启动游戏。"),
        reason);

    /// <summary>The first reason stays: what fails after it is most likely a consequence.</summary>
    private static void Show(string heading, string advice, string reason)
    {
        var shown = Stage.Single<Shown>();
        if (shown.Reason is not null)
            return;

        shown.Reason = reason;
        var layer = new SceneObject("FailureScreen") { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };
        layer.Add(new Canvas { Order = InFrontOfAll });
        var backdrop = Place(new SceneObject("Backdrop", layer), Vector2.Zero, Screen.Size);
        var night = backdrop.Add<Image>();
        night.Color = Night;

        var top = 300f;
        top = Words(backdrop, "Heading", heading, top, 42, Bright, bold: true) - 30;
        top = Words(backdrop, "Advice", advice, top, 28, Quiet) - 50;

        const float margin = 36;
        var card = new SceneObject("Card", backdrop);
        var inset = new SceneObject("Reason", card)
        {
            AnchorMin = Vector2.Zero,
            AnchorMax = Vector2.One,
            SizeOffset = new Vector2(-2 * margin),
        };
        var words = inset.Add<Text>();
        (words.FontSize, words.ReadsTags, words.Color, words.Value) = (32, false, Bright, reason);
        var height = Math.Max(200, words.SizeAt(Width - 2 * margin).Y + 2 * margin);
        Place(card, new Vector2(0, top - height / 2), new Vector2(Width, height));
        var face = card.Add<Image>();
        (face.Color, face.Radius, face.BorderWidth, face.BorderColor) = (Surface, 40, 2, Line);
    }

    /// <summary>A block of text under the last, as tall as it needs; returns where the next may begin.</summary>
    private static float Words(
        SceneObject parent, string name, string value, float top, float size, Color colour, bool bold = false)
    {
        var item = new SceneObject(name, parent);
        var words = item.Add<Text>();
        (words.FontSize, words.Bold, words.Color, words.ReadsTags, words.Value) = (size, bold, colour, false, value);
        var height = words.SizeAt(Width).Y;
        Place(item, new Vector2(0, top - height / 2), new Vector2(Width, height));
        return top - height;
    }

    private static SceneObject Place(SceneObject item, Vector2 centre, Vector2 size)
    {
        item.AnchoredPosition = centre;
        item.Size = size;
        return item;
    }

    private sealed class Shown
    {
        public string? Reason { get; set; }
    }
}
