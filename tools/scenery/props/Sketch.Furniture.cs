namespace LastSeen.Tools.Scenery;

internal abstract partial class Sketch
{
    /// <summary>Draws a thing with its bottom left corner at x, y and returns how wide it is.</summary>
    protected delegate double Item(double x, double y);

    /// <summary>Stands things side by side, taking the kinds in turn.</summary>
    protected static void Row(double x, double y, double w, params Item[] items)
    {
        const int RoomForOneMore = 66;
        for (var (left, index) = (x, 0); left < x + w - RoomForOneMore; index++)
            left += items[index % items.Length](left, y) + 12;
    }

    protected void Shelf(double x, double y, double w, Colour wood, params Item[] items)
    {
        Row(x + 14, y, w - 28, items);
        Rect(x + 8, y + 16, w - 16, 14, Fade(Night, .22));
        Rect(x, y, w, 16, wood, 3);
        Rect(x + 30, y, 12, 46, wood, 3);
        Rect(x + w - 42, y, 12, 46, wood, 3);
    }

    /// <summary>Open shelves from y down, each starting with another of the kinds.</summary>
    protected void Bookcase(double x, double y, double w, int shelves, Colour wood, params Item[] items)
    {
        const int Spacing = 150;
        Block(x, y, w, shelves * Spacing + 24, wood);
        Grid(x + 18, y + 24, w - 36, shelves * Spacing - 16, 1, shelves, 16, Shade(wood, .55));
        for (var shelf = 0; shelf < shelves; shelf++)
        {
            var first = shelf % items.Length;
            Row(x + 26, y + (shelf + 1) * Spacing + 8, w - 56, [.. items[first..], .. items[..first]]);
        }
    }

    protected void Table(double x, double y, double w, Colour wood, double h = 260)
    {
        Oval(x + w / 2, y + h - 4, w * .56, 22, Fade(Night, .22));
        Rect(x + 20, y, w - 40, 60, Shade(wood));
        Rect(x + 24, y, 22, h, Shade(wood));
        Rect(x + w - 46, y, 22, h, Shade(wood));
        Block(x, y, w, 26, wood, 8);
    }

    protected void ClothTable(double x, double y, double w, Colour cloth)
    {
        Table(x + 20, y, w - 40, Walnut, 280);
        Shape($"M{x} {y}h{w}l16 170q{-w / 2 - 16} 50 {-w - 32} 0z", Down(cloth, Shade(cloth)));
        Stroke($"M{x + w * .2} {y + 60}l-8 110M{x + w * .8} {y + 60}l8 110", 8, Shade(cloth, .2));
        Oval(x + w / 2, y, w / 2, 24, Light(cloth, .5));
    }

    protected void Chair(double x, double y, Colour wood)
    {
        Stroke($"M{x - 56} {y}l8-170v-130a48 54 0 0 1 96 0v130l8 170M{x - 18} {y - 170}v-176m36 0v176", 11, wood);
        Block(x - 66, y - 176, 132, 24, wood, 12);
    }

    protected void Stool(double x, double y, Colour seat)
    {
        Stroke($"M{x - 52} {y}l22-200h60l22 200M{x - 42} {y - 80}h84", 10, Ink);
        Block(x - 60, y - 224, 120, 36, seat, 18);
    }

    protected void Counter(double x, double y, double w, Colour front, Colour top)
    {
        Pool(x + w / 2, 1290, w * .7, 50, Night, .6);
        Block(x, y, w, 1290 - y, front);
        Grid(x + 30, y + 66, w - 76, 1190 - y, (int)(w / 150), 1, 24, Shade(front, .18));
        Block(x - 20, y, w + 40, 32, top, 8);
    }

    protected void Drawers(double x, double y, double w, double h, int columns, int rows, Colour wood)
    {
        Block(x, y, w, h, Shade(wood, .25));
        Grid(x + 12, y + 16, w - 24, h - 28, columns, rows, 8, wood);
        var (across, down) = ((w - 16) / columns, (h - 20) / rows);
        for (var cell = 0; cell < columns * rows; cell++)
            Rect(x - 7 + (cell % columns + .5) * across, y + 8 + (cell / columns + .5) * down, 30, 10, Gold, 4);
    }

    protected void Sofa(double x, double y, double w, Colour cloth)
    {
        Pool(x + w / 2, y, w * .7, 44, Night, .6);
        Rect(x + 40, y - 40, 20, 40, Walnut);
        Rect(x + w - 60, y - 40, 20, 40, Walnut);
        Block(x + 24, y - 340, w - 48, 260, Shade(cloth, .14), 60);
        using (At(x + 140, y - 200, 1, -12))
            Block(-58, -58, 116, 116, Gold, 26);
        Block(x + 30, y - 150, w - 60, 116, cloth, 26);
        Block(x, y - 214, 72, 180, cloth, 34);
        Block(x + w - 72, y - 214, 72, 180, cloth, 34);
    }

    /// <summary>A bed seen from its foot.</summary>
    protected void Bed(double x, double w, Colour wood, Colour quilt)
    {
        Pool(x + w / 2, 1330, w * .8, 60, Night, .6);
        Block(x, 790, w, 400, wood, 50);
        Rect(x + 30, 824, w - 66, 200, Shade(wood, .2), 34);
        Block(x + 40, 900, w / 2 - 48, 100, Cream, 38);
        Block(x + w / 2 + 8, 900, w / 2 - 48, 100, Cream, 38);
        Shape($"M{x} 980h{w}l50 150v190H{x - 50}v-190z", Shade(quilt, .22));
        Shape($"M{x} 980h{w}l50 150H{x - 50}z", quilt);
        Shape($"M{x} 976h{w}l16 46H{x - 16}z", Light(quilt, .7));
    }

    protected void ClothesRail(double x, double y, double w)
    {
        Stroke($"M{x} 1240V{y}h{w}V1240m-40 0h80M{x - 40} 1240h80", 10, Brass);
        foreach (var hook in Steps(x + 80, x + w - 60, 66))
            Coat(hook, y, AnyColour());
    }

    protected void Coat(double x, double y, Colour cloth)
    {
        var length = Between(260, 380);
        Line(x, y, x, y + 34, 4, Gold);
        Shape($"M{x - 14} {y + 30}l-44 22l-16 170l26 4l-12 {length - 190}h120l-12 {190 - length}l26-4l-16-170l-44-22z",
            cloth);
        Shape($"M{x - 14} {y + 30}h28l14 28l-22 40V{y + length + 36}h-12V{y + 98}l-22-40z", Shade(cloth));
    }

    protected void UprightPiano(double x, double y, Colour wood)
    {
        Pool(x + 250, y, 360, 44, Night, .6);
        Block(x, y - 460, 500, 440, wood, 8);
        Grid(x + 30, y - 424, 430, 150, 3, 1, 18, Shade(wood));
        Rect(x + 40, y - 180, 420, 160, Shade(wood, .45));
        Block(x - 16, y - 240, 532, 66, wood, 8);
        Rect(x + 10, y - 236, 480, 40, Cream);
        foreach (var key in Enumerable.Range(0, 29).Where(key => key % 7 is not (2 or 6)))
            Rect(x + 20 + key * 16, y - 236, 9, 24, Ink);
        Rect(x - 4, y - 176, 30, 176, wood, 6);
        Rect(x + 474, y - 176, 30, 176, wood, 6);
    }
}
