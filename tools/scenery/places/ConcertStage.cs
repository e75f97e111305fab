/*
 * Builds the stage around a centre line at x 890: backdrop and rings, then lights, equipment and
 * curtains, and the crowd last because it stands nearest. Speakers draws one stack and is called
 * for each side. The crowd draws on the sketch's shared chance, so its look depends on the seed
 * and on how often chance was used before.
 */
namespace LastSeen.Tools.Scenery;

/// <summary>The stage under coloured beams, seen over the heads of the crowd.</summary>
internal sealed class ConcertStage : Place
{
    protected override void Draw()
    {
        Wash(Down(0x1a1240, 0x45207a, 0x1a1240));
        Glow(890, 620, 800, Coral, .6);
        foreach (var (r, light) in new[] { (200, Gold), (290, Coral), (380, 0x9a8cff) })
        {
            Ring(890, 620, r, 40, Fade(light, .14));
            Ring(890, 620, r, 9, Light(light));
        }

        Specks(200, 200, 1900, 800, 140, Fade(Gold, .8));
        Rect(0, 1100, Width, 524, Down(0x6a3a84, 0x1a1240));
        foreach (var (index, x) in Steps(170, Width, 240).Index())
        {
            var light = new[] { Cream, Mint, Coral }[index % 3];
            // The beam lands 55% of the way towards the centre: from x 170 it reaches 170 + 720 *
            // .55 = 566, while the one at 890 falls straight down.
            Beam(x, 210, 44, x + (890 - x) * .55, 1300, 400, light);
            Glow(x, 214, 130, light, .8);
            Rect(x - 34, 130, 68, 84, Night, 14);
            Oval(x, 212, 28, 13, Light(light, .6));
        }

        // The zigzag has a fixed length of 29 * 80 = 2320 units, so it needs more repeats if Width
        // ever exceeds that.
        Stroke($"M0 70H{Width}M0 130H{Width}M0 130{string.Concat(Enumerable.Repeat("l40-60l40 60", 29))}", 8, 0x6a64a0);
        Speakers(240);
        Speakers(1400);
        UprightPiano(1660, 1160, 0x3a2c60);
        Pool(890, 1190, 380, 70, Cream, .7);
        Stroke("M890 1190V770l-26-40M830 1200l60-30l60 30", 9, Night);
        Oval(856, 716, 17, 23, Steel);
        Curtains(70, 40, Width - 140, 1080, 0x9a2c54);
        foreach (var x in Steps(0, Width, 96))
        {
            var y = Between(1300, 1370);
            Circle(x, y, 44, Night);
            // Shoulders 140 wide on a spacing of 96 overlap, which closes the crowd into one dark
            // mass.
            Rect(x - 70, y + 40, 140, 300, Night, 50);
            // About one figure in three goes on to raise an arm with a lit phone.
            if (!OneIn(3))
                continue;

            Line(x + 50, y + 70, x + 70, y - 110, 22, Night);
            Glow(x + 70, y - 140, 70, Mint);
            Rect(x + 56, y - 166, 28, 50, Light(Mint, .5), 5);
        }
    }

    private void Speakers(double x)
    {
        // Gives two cabinets, at 700 and 930, with 4 units between them as each is 226 high.
        foreach (var y in Steps(700, 1100, 230))
        {
            Block(x, y, 170, 226, 0x2a2450, 8);
            Ring(x + 76, y + 146, 48, 9, 0x54489a);
            Ring(x + 76, y + 50, 20, 9, 0x54489a);
            Circle(x + 76, y + 146, 16, 0x54489a);
        }
    }
}
