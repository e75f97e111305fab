namespace LastSeen.Tools.Scenery;

/// <summary>Aunt Rosa's kitchen after dark, with the stove cold.</summary>
internal sealed class AuntKitchenNight : AuntKitchen
{
    protected override bool IsCooking => false;

    protected override void Draw()
    {
        base.Draw();
        Wash(Fade(0x1c1850, .4));
        Glow(890, 300, 420);
    }

    protected override void View() => CityView(720, 290, 340, 440, night: true);
}
