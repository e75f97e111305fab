namespace LastSeen.Game;

public sealed partial class ClothesView
{
    private const string HeartPictures = "Textures/Heart/";
    private const string OverallHeart = "charm";
    private const float GaugeUnitsPerPoint = 1.15f;

    private SceneObject Gauge => Object.Find("PlayerHeartViewImage");

    /// <summary>Shows the next attribute view, or at the beginning the one that was shown last.</summary>
    public void ChangeAttribute(bool isBegin)
    {
        Report(GuideControl.Gauge);
        if (!isBegin)
            Clothes.CuurentCharmView++;

        var charm = Clothes.ShownCharm;
        Gauge.Get<Image>().Picture = Resources.Load<Picture>(HeartPictures + (charm?.Heart ?? OverallHeart));
        Gauge.Child(0).Active = charm is not null;
        CurrentCharmView();
        Object.Find("CharmViewImage").Child(0).Get<Text>().Value =
            Texts.Get(charm?.NameText ?? TextId.Wardrobe.Overall);
        Icons.ForEach(icon => icon.RefreshHeart(true));
    }

    /// <summary>Moves the gauge's marker to what the outfit scores now.</summary>
    public void CurrentCharmView()
    {
        if (Clothes.ShownCharm is { } charm)
            Gauge.Child(0).LocalPosition = new Vector2(0, ClothesData()[charm.Index] * GaugeUnitsPerPoint);
    }
}
