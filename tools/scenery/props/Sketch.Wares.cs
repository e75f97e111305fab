/*
 * Paints shelf goods from a left edge x and a shelf height y, layering each from back to front so
 * that later shapes hide the joins of earlier ones. Colours, and some heights, are picked anew on
 * each call, but the returned width is a constant that does not follow those picks.
 */
namespace LastSeen.Tools.Scenery;

// Small things for shelves; each is an Item.
internal abstract partial class Sketch
{
    protected double Books(double x, double y)
    {
        // The list fixes each random height once, so that the second pass puts its strip on the
        // same spine, 14 below the top. Enumerating the query again would draw new heights.
        var spines = Steps(x, x + 66, 22).Select(left => (Left: left, Tall: Between(76, 116))).ToList();
        spines.ForEach(spine => Rect(spine.Left, y - spine.Tall, 20, spine.Tall, AnyColour()));
        spines.ForEach(spine => Rect(spine.Left + 3, y - spine.Tall + 14, 14, 6, Cream));
        return 56;
    }

    protected double Jar(double x, double y)
    {
        var h = Between(60, 90);
        Rect(x, y - h, 54, h, Fade(Cream, .4), 12);
        // The contents fill the lower 70 percent of the glass and stop 4 above its base: for an h
        // of 80, from 56 down to 4 above the shelf.
        Rect(x + 5, y - h * .7, 44, h * .7 - 4, AnyColour(), 9);
        Rect(x + 6, y - h - 9, 42, 12, Brass, 3);
        return 54;
    }

    protected double Bottle(double x, double y)
    {
        // This is only the straight side; shoulder and neck add 48, so a bottle stands 104 to 124
        // tall. Below 48 the label would climb onto the shoulder.
        var h = Between(56, 76);
        Shape($"M{x} {y}v{-h}q0-14 12-20v-28h12v28q12 6 12 20v{h}z", Pick(Leaf, 0xb5653c, 0x8c2f4a, Teal));
        Rect(x + 5, y - 48, 26, 30, Cream, 3);
        return 36;
    }

    protected double Cup(double x, double y)
    {
        var glaze = Light(AnyColour());
        // The ring is centred on the cup's right wall, and the body painted next hides its inner
        // half, leaving a handle.
        Ring(x + 46, y - 26, 11, 6, glaze);
        Shape($"M{x} {y - 46}h46v28q0 18-18 18h-10q-18 0-18-18z", glaze);
        return 58;
    }

    protected double Teapot(double x, double y)
    {
        var glaze = AnyColour();
        Stroke($"M{x + 24} {y - 24}q-14-6-20-34M{x + 80} {y - 54}q34 10 0 38", 9, Shade(glaze, .15));
        Oval(x + 52, y - 34, 36, 34, glaze);
        Circle(x + 52, y - 72, 8, glaze);
        Oval(x + 40, y - 44, 10, 13, Light(glaze, .4));
        return 98;
    }

    protected double Bowls(double x, double y)
    {
        // The top bowl comes first, so each lower one covers the foot of the bowl above and they
        // look nested. A pick of 40 gives lifts of 36, 18 and 0; the three picks make two, three
        // or four bowls.
        foreach (var lift in Steps(0, Pick(20, 40, 60), 18).Reverse())
        {
            Shape($"M{x} {y - lift - 36}h76q-4 28-22 36h-32q-18-8-22-36z", Cream);
            Rect(x + 2, y - lift - 31, 72, 5, 0x4d6bab);
        }

        return 76;
    }

    protected double Loaf(double x, double y)
    {
        var crust = Pick(0xd9944e, 0xb96f3c, 0xe8b064);
        Shape($"M{x} {y}q-6-58 42-58t42 58z", crust);
        Stroke($"M{x + 18} {y - 26}l9-15M{x + 38} {y - 28}l9-17M{x + 58} {y - 24}l8-14", 6, Light(crust, .65));
        return 80;
    }

    protected double Cake(double x, double y)
    {
        Shape($"M{x} {y - 26}h84v6h-36v14h14v6h-40v-6h14v-14h-36z", Steel);
        Rect(x + 8, y - 76, 68, 50, Pick(0xf29aa8, 0x7a4438, Gold), 7);
        Rect(x + 6, y - 80, 72, 14, Cream, 7);
        Rect(x + 8, y - 50, 68, 6, Cream);
        Circle(x + 42, y - 86, 9, Red);
        return 84;
    }

    protected double FileBox(double x, double y)
    {
        var card = Pick(0xc49a6c, 0xb08560, 0x6f8f8a, 0xd8b98c);
        Rect(x, y - 88, 72, 88, card);
        Rect(x - 3, y - 96, 78, 20, Shade(card, .2), 3);
        Rect(x + 18, y - 56, 36, 24, Cream, 3);
        return 72;
    }

    protected double Bag(double x, double y)
    {
        var leather = AnyColour();
        Ring(x + 40, y - 62, 20, 6, Shade(leather));
        Shape($"M{x} {y}l8-64h64l8 64z", leather);
        Rect(x + 34, y - 48, 12, 16, Gold, 3);
        return 80;
    }

    protected double Hat(double x, double y)
    {
        var felt = AnyColour();
        // All four corners are rounded, but the band and brim cover the lower two.
        Rect(x + 16, y - 52, 52, 50, felt, 16);
        Rect(x, y - 9, 84, 9, felt, 4);
        Rect(x + 16, y - 22, 52, 12, Shade(felt, .5));
        return 84;
    }

    protected double Camera(double x, double y)
    {
        Rect(x, y - 58, 82, 58, Steel, 8);
        Rect(x + 26, y - 70, 30, 16, Steel, 4);
        Rect(x, y - 42, 82, 34, Ink);
        Circle(x + 41, y - 28, 22, Light(Steel));
        Circle(x + 41, y - 28, 15, 0x2f3f77);
        return 82;
    }

    protected double Flask(double x, double y)
    {
        Shape($"M{x} {y}l24-62v-36h18v36l24 62z", Fade(0xe6fbff, .55));
        Shape($"M{x + 5} {y - 3}l13-36h30l13 36z", Pick(Mint, Coral, Gold, 0x9a8cff));
        return 66;
    }

    protected double Seedling(double x, double y)
    {
        // Plant measures from the middle of its foot, hence x + 32, half the returned width. At
        // .42 the pot's rim shrinks from 100 to 42.
        Plant(x + 32, y, .42);
        return 64;
    }
}
