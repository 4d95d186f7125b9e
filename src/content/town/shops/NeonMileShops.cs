/*
 * Assembles the arcade, jazz club, casino and hotel from simple solids added to the caller's
 * Model. Each public method raises its walls, dresses them through frames set on the front, the
 * side or both, then places large props on the roof or pavement. It returns the Storey that Shops
 * uses for the bunting and the sign. Private helpers draw those props in whatever frame is
 * current, so a prop without a position argument must be placed with At or Posed first. Flat
 * details are stacked towards -z in steps of Coat, and their order in depth decides what is seen.
 */
using static Hollowmere.Content.Shapes;
using static Hollowmere.Content.ShopPaint;

namespace Hollowmere.Content;

/// <summary>Neon Mile: dark walls, so that the tubes and bulbs shine even at noon.</summary>
static class NeonMileShops
{
    public static Storey Arcade(Model m)
    {
        var hall = m.Walls(new(Plum.Toned(1.15f), 0, 3, 15.4f, 8.2f, 6.8f), Ink);
        m.FlatRoof(hall, Violet, Ink);
        // The last value is how far the tube stands off the wall. Neon also lengthens it by that
        // much at both ends, so the front and side tubes meet at the corner: a 15.4 wall gets
        // 16.24 of tube.
        Neon(m, hall, NeonBlue, hall.Height + 0.1f, 0.42f);
        Neon(m, hall, NeonPink, 0.7f);
        using (m.OnFront(hall))
        {
            m.DoubleDoor(0, Ink, NeonGreen, NeonBlue);
            m.NameBoard(0, 4.5f, "ARCADE", Ink, NeonGreen, NeonPink, 1.3f);
            foreach (var (x, paint) in ((float[])[-5.9f, -3.6f, 3.6f, 5.9f]).Zip([Cherry, Gold, Teal, Pink]))
                Cabinet(m, new(x, 0, -1), paint);
        }
        using (m.OnSide(hall))
            PixelHeart(m, new(0, 5.2f, -Coat));
        using (m.At(-4.2f, hall.Height, 6.2f))
            Joystick(m);
        foreach (var (i, paint) in ((Color[])[Gold, Leaf, Sky]).Index())
        {
            // The middle button is set back, at 8.6 against 5.8, to form a triangle. The hall
            // stands on the ground, so its Height is also the roof's y.
            var button = new Vector3(1.4f + i * 2.2f, hall.Height, i % 2 == 0 ? 5.8f : 8.6f);
            m.Cylinder(Ink, button, 1.55f, 0.4f, 10);
            m.Lathe(paint, button, 10, [(1.25f, 0.4f), (1.25f, 1), (0.9f, 1.25f), (0, 1.25f)]);
        }
        return hall;
    }

    public static Storey JazzClub(Model m)
    {
        var club = m.Walls(new(Navy.Toned(1.1f), 2.4f, 3, 12.2f, 8.2f, 8), Ink);
        m.Bricks(club);
        m.HipRoof(club, Plum.Toned(1.2f), Ink, 2.8f, 1.6f);
        Neon(m, club, NeonPink, club.Height - 0.1f, 0.62f);
        m.Skylight(new(club.X, 11, 7.1f), 5, 2.6f);
        using (m.OnFront(club))
        {
            m.ShopDoor(-2.4f, Wine, NeonBlue, Lamplight);
            foreach (var x in Spaced(2, 2.7f))
                m.ArchedPane(2.6f + x, 1.2f, 1.8f, 2.6f, Ink, Lamplight);
            PianoAwning(m, 5, 12.8f);
            m.NameBoard(0, 5.35f, "JAZZ", Ink, NeonBlue, size: 1.35f);
            m.PottedShrub(new(5.4f, 0, -1.8f), Gold);
            m.Chalkboard(new(0.8f, 0, -2));
            Quavers(m, new(-2.2f, 9.2f, -0.3f), NeonGreen);
            Quavers(m, new(2.2f, 9.5f, -0.3f), NeonPink);
        }
        using (m.OnSide(club))
        {
            foreach (var x in Spaced(3, 2.4f))
                m.ArchedPane(x, 2.6f, 1.4f, 3.6f, Ink, NeonPink);
        }
        m.Cylinder(Wine, new(-6.1f, 0, 2.8f), 2.1f, 0.7f, 10);
        // The 0.7 is the height of the round stand above; change both together.
        using (m.Posed(-5.9f, 0.7f, 2.8f, lean: 4))
            Saxophone(m);
        return club;
    }

    public static Storey Casino(Model m)
    {
        var hall = m.Walls(new(Wine, 0.4f, 3.6f, 16.4f, 7.8f, 7.4f), Gold);
        m.FlatRoof(hall, Pine, Gold);
        m.OnBoth(hall, length => m.Bulbs(new(0, hall.Height - 0.8f, -0.15f), length));
        using (m.OnFront(hall))
        {
            m.DoubleDoor(0, Ink, Gold, Lamplight);
            m.NameBoard(0, 4.4f, "CASINO", Ink, Lamplight, NeonPink, 1.25f);
            foreach (var x in Spaced(2, 12.2f))
            {
                m.ArchedPane(x, 1.4f, 2, 4, Gold, NeonPink);
                // Three quarters of the pane's x brings the pile in towards the door: 6.1 becomes
                // 4.575. The sign of x picks colour and count, so the two piles differ.
                Chips(m, new(x * 0.75f, 0, -2), x < 0 ? Blue : Leaf, x < 0 ? 4 : 3);
            }
        }
        using (m.OnSide(hall))
        {
            // A fanned hand: x is -1.7, 0 and 1.7, so the outer cards tilt 13.6 degrees either way
            // and sit 0.21 lower. Cards 2.5 wide overlap at that spacing, so each stands 0.1 in
            // front of the one before.
            foreach (var (i, x) in Spaced(3, 1.7f).Index())
                PlayingCard(m, new(x, 1.6f - MathF.Abs(x) / 8, -0.2f - i * 0.1f), -x * 8, i == 1 ? Ink : Cherry);
        }
        m.RedCarpet(hall.X, 3);
        // A die's origin is its centre, so it is lifted by half its edge, 2.1, to rest on the
        // roof.
        using (m.At(-4.9f, hall.Height + 2.1f, 8.2f, yaw: 8))
            Die(m, White, Ink);
        // Tilted and shrunk, it needs its own lift: 2.1 * 0.9 * (cos 24 + sin 24) is about 2.5,
        // the distance from the centre down to the lowest edge. Another roll or scale needs this
        // worked out again.
        using (m.At(-0.4f, hall.Height + 2.5f, 6, yaw: 12, roll: 24, scale: 0.9f))
            Die(m, Cherry, White);
        Roulette(m, new(5.4f, hall.Height, 6.8f));
        return hall;
    }

    public static Storey Hotel(Model m)
    {
        var lobby = m.Walls(new(Plum.Toned(1.2f), 0, 3.4f, 16.6f, 8, 5), Gold);
        // The last value is the height at which the walls begin, so the tower stands on the
        // lobby's roof. Heights inside its wall frames count from there, while lobby.Height and
        // tower.Top are the lot's.
        var tower = m.Walls(new(Pink, 2.6f, 4.2f, 11, 7, 8.4f, lobby.Height), White);
        m.FlatRoof(lobby, Blush, White);
        m.FlatRoof(tower, Butter, Plum);
        Neon(m, tower, NeonBlue, tower.Height + 0.1f, 0.42f);
        RoofPool(m, tower.Top);
        m.OnBoth(tower, length =>
        {
            // Floors sit at 1, 3.5 and 6 above the tower's foot. Dividing by 2.7 but spacing by
            // 2.4 keeps the panes off the corners: four on the 11 wide front, two on the 7 deep
            // side. Adding room and floor makes the dark windows run diagonally; on the lowest
            // floor they are rooms 0 and 3.
            foreach (var (floor, y) in Spaced(3, 2.5f).Index())
            {
                foreach (var (room, x) in Spaced((int)(length / 2.7f), 2.4f).Index())
                    m.Pane(x, y + 3.5f, 1.3f, 1.5f, White, (room + floor) % 3 == 0 ? Navy : Lamplight, 1);
            }
        });
        using (m.OnFront(lobby))
        {
            m.DoubleDoor(0, Ink, Gold, Lamplight);
            m.StripedAwning(0, 5, 5.4f, Teal, White, 1.6f, 0.6f);
            foreach (var x in (ReadOnlySpan<float>)[-6.4f, -4, 4, 6.4f])
                m.ArchedPane(x, 1.2f, 1.5f, 3, Gold, Lamplight);
            foreach (var x in Spaced(2, 6.4f))
                m.Topiary(new(x, 0, -2));
            using (m.At(0, 0, -0.35f))
                m.NameBoard(2.6f, 5.5f, "HOTEL", Ink, NeonBlue, NeonPink, 1.3f);
        }
        using (m.OnSide(lobby))
        {
            foreach (var x in Spaced(3, 2.4f))
                m.ArchedPane(x, 1.2f, 1.5f, 3, Gold, Lamplight);
        }
        m.RedCarpet(0, lobby.Front);
        using (m.Posed(-5.9f, lobby.Height + 0.4f, 6.2f, lean: 8))
            DeskBell(m);
        // The tower, not the lobby, so the bunting and the sign go by the higher walls.
        return tower;
    }

    /// <summary>A tube along both walls that show.</summary>
    static void Neon(Model m, Storey walls, Color glow, float y, float proud = 0.2f) =>
        m.OnBoth(walls, length => m.Plate(glow, new(0, y, -proud), length + 2 * proud, 0.3f));

    static void Cabinet(Model m, Vector3 foot, Color paint)
    {
        using var place = m.At(foot.X, foot.Y, foot.Z);
        m.Box(paint, new(0, 0, 0.2f), new(1.8f, 3.6f, 1.1f));
        m.Box(paint.Toned(0.85f), new(0, 0, -0.6f), new(1.8f, 1.5f, 0.7f));
        // The upper case is 1.1 deep around z = 0.2, which puts its face at -0.35. Both screen
        // plates start from there, the glowing one a Coat further out.
        m.Plate(Ink, new(0, 1.7f, -0.35f - Coat), 1.55f, 1.6f);
        m.Plate(NeonBlue, new(0, 1.9f, -0.35f - 2 * Coat), 1.2f, 1.2f);
        m.Cone(Cherry, new(-0.3f, 1.5f, -0.65f), 0.25f, 0.45f, 4);
    }

    static void PixelHeart(Model m, Vector3 top)
    {
        const float Pixel = 0.68f;
        // Rows run downwards from top, and each character is one cell. Spaced centres a row on its
        // own length, so all strings must stay 7 long, blanks included, or their pixels slip
        // sideways.
        foreach (var (row, pixels) in ((string[])[" ## ## ", "#######", "#######", " ##### ", "  ###  ", "   #   "]).Index())
        {
            foreach (var (x, _) in Spaced(pixels.Length, Pixel).Zip(pixels).Where(pixel => pixel.Second == '#'))
                m.Plate(NeonPink, top + new Vector3(x, -row * Pixel, 0), Pixel * 0.86f, Pixel * 0.86f);
        }
    }

    static void Joystick(Model m)
    {
        m.Lathe(Ink, default, 10, [(2.2f, 0), (2, 0.5f), (1.3f, 0.6f), (0.6f, 1.2f)]);
        // Tilts the stick and its ball together about the top of the base, which stays level. The
        // ball's underside, at 5.2 - 1.7 = 3.5, swallows the stick's end at 4.2.
        using var tilt = m.At(0, 0.6f, 0, pitch: 6, roll: 12);
        m.Beam(Steel, default, new(0, 4.2f, 0), 1, 8);
        m.SmoothBall(Cherry, new(0, 5.2f, 0), new(1.7f), 12, 7);
    }

    static void PianoAwning(Model m, float y, float width)
    {
        const int Keys = 14;
        using var slope = m.At(0, y - 0.8f, -1, pitch: 48, scale: 0.85f);
        m.Box(Ink, new(0, -0.05f, 0.18f), new(width + 0.2f, 1.7f, 0.3f), underside: true);
        foreach (var (key, x) in Spaced(Keys, width / Keys).Index())
        {
            m.Plate(White, new(x, 0, 0), width / Keys - 0.1f, 1.6f);
            // Two octaves of seven white keys. A black key sits on the seam to the right of its
            // white one, except after the third and the seventh, as on a piano. Key 13 is a
            // seventh, so none hangs over the right edge.
            if (key % 7 is not (2 or 6))
                m.Plate(Ink, new(x + width / Keys / 2, 0.65f, -Coat), 0.45f, 0.95f);
        }
    }

    static void Quavers(Model m, Vector3 foot, Color glow)
    {
        using var place = m.At(foot.X, foot.Y, foot.Z, roll: 10);
        // The bar spans -0.65 to 1.65, exactly the outer edges of the stems at -0.5 and 1.5, and
        // overlaps their tops by 0.2.
        m.Plate(glow, new(0.5f, 2, 0), 2.3f, 0.6f);
        foreach (var x in Spaced(2, 2))
        {
            m.Dot(glow, new(x, 0, 0), 0.68f);
            m.Plate(glow, new(x + 0.5f, 0, 0), 0.3f, 2.2f);
        }
    }

    static void Saxophone(Model m)
    {
        Vector3 bow = new(0.9f, 1.4f, 0), neck = new(1.2f, 8.4f, 0);
        // Leaning 2.5 degrees over a length of 7.1 carries the tube's top about 0.31 sideways, to
        // (1.21, 8.49), where neck starts. The lean, the length and neck depend on each other.
        using (m.At(bow.X, bow.Y, 0, roll: -2.5f))
            m.Lathe(Gold, default, 8, [(1, 0), (0.5f, 7.1f)]);
        m.SmoothBall(Gold, new(0.15f, 1.25f, 0), new(1.75f, 1.25f, 1.1f), 8, 5);
        m.Pipe(Gold, 0.9f, neck, neck + new Vector3(0.5f, 1, 0), neck + new Vector3(1.6f, 1.2f, 0));
        m.Pipe(Ink, 0.65f, neck + new Vector3(1.7f, 1.2f, 0), neck + new Vector3(2.6f, 1, 0));
        // The keys follow the tube: y / 25 roughly matches its lean, and y / 14 its taper, as the
        // radius shrinks by 0.5 over 7.1.
        foreach (var y in Spaced(4, 1.1f))
            m.Drum(White, new(1.05f + y / 25, 5.2f + y, -1 + y / 14), 0.36f, 0.4f, 6);
        using var bell = m.At(-0.6f, 1.4f, 0, pitch: -12, roll: 24);
        m.Lathe(Gold, default, 10, [(0.95f, 0), (1.05f, 2), (1.9f, 3.3f), (1.6f, 3.35f)]);
        m.Lathe(Timber, default, 10, [(1.6f, 3.35f), (0, 2.6f)]);
    }

    static void Chips(Model m, Vector3 foot, Color paint, int count)
    {
        const float Thickness = 0.45f;
        for (var i = 0; i < count; i++)
        {
            // One turn of 36 degrees is one side of a ten-sided chip, so stripes swap colour from
            // chip to chip.
            using (m.At(foot.X, foot.Y + i * Thickness, foot.Z, yaw: i * 36))
                m.Striped(paint, White, default, 10, [(1.1f, 0), (1.1f, Thickness), (0.7f, Thickness)]);
        }
        // Chips are open in the middle, out to 0.7. The next chip hides that, so only the top one
        // needs this lid of 0.8.
        m.Cone(paint, foot + Vector3.Up * count * Thickness, 0.8f, Coat, 10);
    }

    static void Roulette(Model m, Vector3 foot)
    {
        m.Lathe(Gold, foot, 16, [(2.7f, 0), (2.7f, 1.1f), (2.4f, 1.1f)]);
        // The wheel reaches 0.05 under the rim, and the hub below covers its open centre, so no
        // seam shows.
        m.Striped(Cherry, Ink, foot, 16, [(2.45f, 1.05f), (1, 0.9f)]);
        m.Lathe(Gold, foot, 6, [(1.2f, 0.9f), (0.25f, 1.4f), (0.45f, 2), (0, 2.3f)]);
    }

    static void PlayingCard(Model m, Vector3 foot, float roll, Color suit)
    {
        using var place = m.At(foot.X, foot.Y, foot.Z, roll: roll);
        m.Plate(Ink, new(0, -0.1f, Coat), 2.7f, 4);
        m.Plate(White, default, 2.5f, 3.8f);
        m.Face(suit, new(-0.2f, 1, -Coat), new(-0.9f, 2, -Coat), new(-0.2f, 3, -Coat), new(0.5f, 2, -Coat));
    }

    static void Die(Model m, Color body, Color pips)
    {
        // Edge 4.2 and flat part 3.6. The lower bevel, the box and the upper bevel add up to 0.3 +
        // 3.6 + 0.3 = 4.2, centred on the origin.
        const float Half = 2.1f, Bevel = 0.3f, Whole = 2 * Half, Flat = Whole - 2 * Bevel;
        m.Taper(body, new(0, -Half, 0), new(Flat, Bevel, Flat), new(Whole), underside: true);
        m.Box(body, new(0, Bevel - Half, 0), new(Whole, Flat, Whole));
        m.Taper(body, new(0, Half - Bevel, 0), new(Whole, Bevel, Whole), new(Flat));
        // Only three faces get pips; the other three stay blank, so turn a die with care.
        foreach (var (yaw, pitch, count) in (ReadOnlySpan<(float, float, int)>)[(0, 0, 5), (90, 0, 3), (0, 90, 1)])
        {
            using var face = m.At(0, 0, 0, yaw, pitch);
            // The order matters, as the slice takes the first count places: one gives the centre,
            // three add a diagonal, five add the other two corners.
            foreach (var (x, y) in ((ReadOnlySpan<(float, float)>)[(0, 0), (-1, 1), (1, -1), (1, 1), (-1, -1)])[..count])
                m.Dot(pips, new(x * 1.05f, y * 1.05f, -Half - Coat), count == 1 ? 0.75f : 0.45f);
        }
    }

    static void RoofPool(Model m, Vector3 deck)
    {
        m.Box(White, deck + new Vector3(-1.6f, 0, 0), new(6, 0.4f, 4.4f));
        // Water 5.2 by 3.6 inside a 6 by 4.4 block leaves a rim of 0.4 all round. The Coat lifts
        // it off the block's top, which would otherwise lie in the same plane.
        m.Floor(Palette.Lake, deck + new Vector3(-1.6f, 0.4f + Coat, 0), 5.2f, 3.6f);
        m.Striped(Cherry, White, deck + new Vector3(-2.2f, 0.5f, 0.2f), 8, [(0.9f, 0), (0.45f, 0.15f)]);
        var parasol = deck + new Vector3(3.4f, 0, 0.6f);
        m.Beam(White, parasol, parasol + Vector3.Up * 2.2f, 0.25f);
        m.Striped(Teal, White, parasol, 10, [(1.7f, 2), (0, 2.9f)]);
    }

    static void DeskBell(Model m)
    {
        m.Cylinder(Ink, default, 2.8f, 0.6f, 12);
        m.Lathe(Gold, default, 12, [(2.5f, 0.6f), (2.2f, 0.9f), (2.05f, 1.9f), (1.4f, 2.8f), (0, 3.2f)]);
        // The plunger starts at 3, inside the dome that peaks at 3.2, so its open lower end stays
        // hidden.
        m.Lathe(Steel, default, 8, [(0.28f, 3), (0.28f, 4.2f), (0.8f, 4.2f), (0.8f, 4.5f), (0, 4.7f)]);
        foreach (var angle in Spaced(3, 34))
            m.Star(Model.Glowing(Gold), OnDial(angle, 3.6f) + new Vector3(0, 3.6f, -1.2f), 1);
    }
}
