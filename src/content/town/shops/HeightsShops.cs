/*
 * Builds four grand buildings by adding parts to the caller's Model. Each public method raises one
 * or two storeys, stacks roofs and trim from their measures, opens the frames of the front and the
 * side for doors, windows and columns, and returns one storey. Private methods draw the ornaments,
 * some of them in a frame that the caller has posed. Flat layers on one surface are told apart by
 * one or two Coats towards negative z, so their order in depth must be kept when a layer is added.
 */
using static Hollowmere.Content.Shapes;
using static Hollowmere.Content.ShopPaint;

namespace Hollowmere.Content;

/// <summary>The Heights: marble, columns and gold.</summary>
static class HeightsShops
{
    /// <summary>
    /// The level at which the opera's arches and the columns of three buildings stand, and the sill
    /// of the town hall's door. The calls to Steps are not given it, so the stairs do not follow a
    /// change here.
    /// </summary>
    const float Podium = 0.9f;

    public static Storey Jeweller(Model m)
    {
        var salon = m.Walls(new(Color.Hex(0x9BE3DC), 2, 3, 13, 8.2f, 7.4f), Marble);
        m.HipRoof(salon, Navy.Toned(1.2f), Marble, 3.2f, 1.7f);
        // The gold slab is 0.3 thick and starts 3.3 above the walls, so the upper roof begins at
        // 3.6. These offsets form a chain and move together.
        m.Box(Gold, salon.Top + Vector3.Up * 3.3f, new(10.6f, 0.3f, 5.8f));
        m.Taper(Navy.Toned(1.4f), salon.Top + Vector3.Up * 3.6f, new(9.8f, 1, 5), new(5, 0));
        foreach (var x in Spaced(3, 3.6f))
            m.Dormer(Marble, Gold, new(salon.X + x, 7.7f, 2.8f));
        using (m.OnFront(salon))
        {
            m.DoubleDoor(0, Navy, Gold);
            m.NameBoard(0, 4.8f, "JEWELS", Navy, Gold, size: 1.15f);
            // Zip pairs the left window with the red stone and the right one with the green. The
            // shrubs reuse x, scaled by 1.4, to stand further out than the windows.
            foreach (var (x, stone) in Spaced(2, 8.2f).Zip([Cherry, Leaf]))
            {
                m.Pane(x, 1.1f, 2.8f, 2.6f, Gold, Navy, 1);
                m.StripedAwning(x, 4.5f, 3.6f, Navy, White, 0.9f, 0.6f);
                Gem(m, new(x, 1.1f, -0.4f), 0.7f, stone);
                m.Topiary(new(x * 1.4f, 0, -1.6f));
            }
        }
        using (m.OnSide(salon))
        {
            foreach (var x in Spaced(3, 2.4f))
                m.ArchedPane(x, 1.8f, 1.4f, 4, Marble);
        }
        m.RedCarpet(salon.X, salon.Front);
        using (m.Posed(-6.7f, 0, 2.6f))
            DiamondRing(m);
        return salon;
    }

    public static Storey OperaHouse(Model m)
    {
        var hall = m.Walls(new(Color.Hex(0xF7B3B0), 0, 4, 17, 7.4f, 8.4f), Marble);
        // The rotunda is stacked from this point: a wall 1.6 high, a gold ring 0.3 thick, then the
        // dome at 1.9.
        var dome = hall.Top + Vector3.Up;
        m.HipRoof(hall, Color.Hex(0x74C7B0), Marble, 1.3f, 2.4f);
        m.Course(hall, Gold, hall.Height - 0.6f, 0.3f);
        m.Striped(Marble, Glass, dome, 24, [(3.4f, 0), (3.4f, 1.6f)]);
        m.Cylinder(Gold, dome + Vector3.Up * 1.6f, 3.8f, 0.3f, 12);
        m.Dome(Cherry, Wine.Toned(1.15f), dome + Vector3.Up * 1.9f, 3.5f, 3.8f);
        m.Cylinder(Marble, new(6.8f, hall.Height, 5.6f), 1.4f, 1.6f);
        m.Dome(Gold, Gold.Toned(0.88f), new(6.8f, hall.Height + 1.6f, 5.6f), 1.55f, 1.7f);
        m.Steps(Marble, new(0, 0, 0.4f), 12, 3.6f, 3);
        // The carpet is a narrower flight with the same depth and number of steps, raised by one
        // coat and set 0.05 further out so that it covers the marble. The bank and the town hall
        // do the same.
        m.Steps(Cherry, new(0, Coat, 0.35f), 3.6f, 3.6f, 3);
        using (m.OnFront(hall))
        {
            foreach (var x in Spaced(3, 3.2f))
                CurtainedArch(m, x);
            // Four columns at -4.8, -1.6, 1.6 and 4.8 fall between and outside the three arches at
            // -3.2, 0 and 3.2. They are 5 high, which is why the beam below starts at Podium + 5.
            foreach (var x in Spaced(4, 3.2f))
                m.Column(Marble, Gold, new(x, Podium, -0.8f), 5, 0.45f);
            m.Box(Marble, new(0, Podium + 5, -0.7f), new(11, 2.3f, 1.4f));
            using (m.At(0, 0, -1.1f))
                m.NameBoard(0, 6.15f, "OPERA", Wine, Gold);
            foreach (var x in Spaced(2, 13.6f))
                m.ArchedPane(x, 2, 1.5f, 4.4f, Gold, Lamplight);
        }
        using (m.OnSide(hall))
        {
            foreach (var x in Spaced(3, 2.2f))
                m.ArchedPane(x, 2, 1.3f, 4.4f, Gold, Lamplight);
        }
        using (m.Posed(-7, 10.7f, 6.2f, roll: 14, lean: 22))
            Mask(m, Gold, smiling: true);
        using (m.Posed(-4.2f, 10.7f, 3.2f, roll: -14, lean: 22))
            Mask(m, Violet.Toned(1.1f), smiling: false);
        return hall;
    }

    public static Storey Bank(Model m)
    {
        var vault = m.Walls(new(Color.Hex(0xA9A6C9), 1.4f, 4.2f, 13.6f, 6.9f, 6.8f), Marble);
        // The copy keeps only the vault's X. It starts at 6.7, just under the vault's top of 6.8,
        // so no gap shows, and its front is 1.9 further out to rest on the columns. This upper
        // storey is the one returned.
        var entablature = vault with { Paint = Marble, Front = 2.3f, Width = 14, Depth = 9, Y = 6.7f, Height = 2.3f };
        m.Steps(Marble, new(vault.X, 0, 0.3f), 15.6f, 4, 3);
        m.Steps(Pine, new(vault.X, Coat, 0.25f), 5, 4, 3);
        m.Walls(entablature, Marble);
        m.Course(entablature, Gold, 0, 0.25f);
        m.GableRoof(entablature, Teal, Gold, 3.2f);
        using (m.OnFront(vault))
        {
            VaultDoor(m, new(0, 3.2f, -0.4f));
            // The uneven spacing leaves the middle free for the round door, which reaches 2.35
            // each way. The columns' height is derived, 6.7 - 0.9 = 5.8, so they end exactly under
            // the entablature.
            foreach (var x in (ReadOnlySpan<float>)[-6.1f, -3.6f, 3.6f, 6.1f])
                m.Column(White, Gold, new(x, Podium, -1.2f), entablature.Y - Podium, 0.62f);
        }
        using (m.OnFront(entablature))
        {
            m.NameBoard(0, 0.3f, "BANK", Pine, Gold, size: 1.15f);
            m.Star(Gold, new(0, 3.4f, -Coat), 1);
        }
        using (m.OnSide(vault))
        {
            foreach (var x in Spaced(3, 2.1f))
                m.ArchedPane(x, 2, 1.2f, 3.8f, Marble);
        }
        CoinStack(m, new(-7.6f, 0, 8.8f), 7);
        CoinStack(m, new(-7.6f, 0, 5.4f), 4);
        using (m.Posed(-4, 11.7f, 3.8f, lean: 18))
            Coin(m);
        MoneyBag(m, new(-7.7f, 0, 1.9f));
        return entablature;
    }

    public static Storey TownHall(Model m)
    {
        var wings = m.Walls(new(Butter, 0, 4.2f, 17.4f, 7, 7.6f), Marble);
        // The tower's front is at 2.8 and the wings' at 4.2, so it stands 1.4 ahead of them. The
        // door goes in the tower's frame and the tall windows in the wings'.
        var tower = m.Walls(new(Marble, 0, 2.8f, 5.6f, 5.6f, 13.4f), White);
        m.Course(wings, Marble, 4.2f);
        m.HipRoof(wings, Blue, Marble, 2.2f, 3);
        m.Course(tower, Gold, 7.8f);
        m.HipRoof(tower, Blue, Gold, 4.4f, 3.2f);
        m.Lathe(Gold, tower.Top + Vector3.Up * 4.2f, 6, [(0.2f, 0), (0.6f, 0.7f), (0.12f, 1.3f), (0, 2.6f)]);
        m.OnBoth(tower, _ =>
        {
            m.Drum(Gold, new(0, 10.7f, -0.3f), 2.15f, 0.3f);
            m.ClockFace(new(0, 10.7f, -0.3f - Coat), 1.8f);
        });
        using (m.OnFront(wings))
        {
            foreach (var x in (ReadOnlySpan<float>)[-6.9f, -4.6f, 4.6f, 6.9f])
                TallWindows(m, x);
        }
        using (m.OnSide(wings))
        {
            foreach (var x in Spaced(2, 3))
                TallWindows(m, x);
        }
        m.Steps(Marble, new(0, 0, 0.2f), 8.4f, 2.8f, 3);
        m.Steps(Cherry, new(0, Coat, 0.15f), 3.8f, 2.8f, 3);
        using (m.OnFront(tower))
        {
            m.DoubleDoor(0, Wine, Gold, Lamplight, Podium);
            foreach (var x in Spaced(2, 5.4f))
                m.Column(White, Gold, new(x, Podium, -0.7f), 4.5f, 0.42f);
            using (m.At(0, 0, -0.7f))
                m.NameBoard(0, 5.5f, "TOWN HALL", Navy, Gold, size: 0.9f);
        }
        // These parts are mirrored around x = 0, which is also the wings' X but is not read from
        // it, so they stay behind if the wings move.
        foreach (var x in Spaced(2, 13.4f))
        {
            m.Topiary(new(x * 0.78f, 0, 1));
            using (m.At(x, 0, 3.4f, scale: 1.3f))
                m.WindowBox(0, 0.5f, 3, Cherry);
            m.Dormer(Marble, Gold, new(x * 0.85f, 7.8f, 4.1f));
        }
        return wings;
    }

    /// <summary>
    /// The stone is drawn with a girdle of radius 1 and scaled, so its height is 1.9 times the
    /// radius: 1.33 in the shop windows and about 4 on the ring. The tip is the lowest point, which
    /// lets callers set it into a mount.
    /// </summary>
    static void Gem(Model m, Vector3 tip, float radius, Color color)
    {
        using var place = m.At(tip.X, tip.Y, tip.Z, scale: radius);
        m.Striped(color, color.Toned(0.85f), default, 8, [(0, 0), (1, 1.45f)]);
        m.Striped(color.Toned(1.12f), Color.Lerp(color, White, 0.55f), default, 8, [(1, 1.45f), (0.62f, 1.9f)]);
        // A cone only one coat high acts as a nearly flat top. It is slightly wider than the
        // opening of 0.62, so it closes it.
        m.Cone(Color.Lerp(color, White, 0.7f), new(0, 1.88f, 0), 0.68f, Coat);
    }

    static void DiamondRing(Model m)
    {
        m.Cylinder(Marble, default, 2.2f, 0.8f);
        m.Ball(Wine, new(0, 1.1f, 0), new(2, 0.7f, 2), 8, 3);
        // The base and the cushion are drawn before this frame and stay upright; the ring, mount,
        // stone and glint lean together.
        using var tilt = m.At(0, 1.2f, -0.5f, pitch: 16);
        m.Hoop(Gold, new(0, 2.4f, 0), 2, 0.75f, 14);
        m.Lathe(Gold, new(0, 4.5f, 0), 6, [(0.5f, 0), (0.9f, 0.9f)]);
        Gem(m, new(0, 4.6f, 0), 2.1f, Color.Hex(0x4FC0FF));
        m.Star(Model.Glowing(White), new(-1.3f, 8.4f, -2), 0.9f, 4);
    }

    static void CurtainedArch(Model m, float x)
    {
        using var place = m.At(x, Podium, -0.2f);
        m.Arch(Gold, default, 2.7f, 4.6f);
        m.Arch(Lamplight, new(0, 0, -Coat), 2.3f, 4.4f);
        m.Face(Cherry, new(-1.15f, 0.6f, -2 * Coat), new(-1.15f, 3.7f, -2 * Coat), new(0, 4.4f, -2 * Coat));
        // The points go round in the same direction as in the left curtain. Simply negating x
        // there would reverse it.
        m.Face(Cherry, new(0, 4.4f, -2 * Coat), new(1.15f, 3.7f, -2 * Coat), new(1.15f, 0.6f, -2 * Coat));
    }

    static void Mask(Model m, Color paint, bool smiling)
    {
        // Half of the mask's thickness of 0.6, plus one coat, so that the eyes and mouth lie on
        // its front. It must change with that thickness.
        const float Skin = -0.3f - Coat;
        m.Extrude(paint, default, 0.6f, new(-2, 2), new(0, 2.35f), new(2, 2), new(2.1f, 0), new(1.5f, -1.6f), new(0.6f, -2.4f),
            new(-0.6f, -2.4f), new(-1.5f, -1.6f), new(-2.1f, 0));
        foreach (var x in Spaced(2, 1.8f))
        {
            // With x at -0.9 and 0.9, the sad eyes tilt by 22.5 degrees in opposite directions.
            using (m.At(x, 0.65f, Skin, roll: smiling ? 0 : -x * 25))
                m.Arch(Ink, default, 1.1f, 0.65f);
        }
        // One arch serves for both moods. The smile is turned upside down and hangs from -0.4 to
        // -1.7; the frown stands upright from -1.6 to -0.6.
        using (m.At(0, smiling ? -0.4f : -1.6f, Skin, roll: smiling ? 180 : 0))
            m.Arch(Ink, default, smiling ? 2.4f : 1.9f, smiling ? 1.3f : 1);
    }

    static void VaultDoor(Model m, Vector3 hub)
    {
        m.Drum(Gold, hub, 2.35f, 0.4f);
        m.Dot(Slate, hub with { Z = hub.Z - Coat }, 1.9f, 12);
        // The handles lie two coats out, ahead of the slate disc at one. Each stroke passes
        // through the hub, so three of them make six spokes.
        var wheel = hub with { Z = hub.Z - 2 * Coat };
        foreach (var angle in Spaced(3, 60))
            m.Stroke(Gold, wheel - OnDial(angle, 1.2f), wheel + OnDial(angle, 1.2f), 0.3f);
    }

    static void CoinStack(Model m, Vector3 foot, int coins)
    {
        const float Thickness = 0.6f;
        for (var i = 0; i < coins; i++)
        {
            // The remainders shift the coins in a pattern that repeats after six, which looks
            // untidy but is the same on each build. A stack is coins * 0.6 high, so seven reach
            // 4.2, and a count of zero draws nothing.
            var askew = new Vector3(i % 3 * 0.12f, i * Thickness, i % 2 * 0.25f);
            m.Cylinder(i % 2 == 0 ? Gold : Lemon, foot + askew, 1.5f, Thickness, 10);
        }
    }

    static void Coin(Model m)
    {
        m.Drum(Gold, default, 2.6f, 0.7f, 14);
        m.Dot(Orange, new(0, 0, -Coat), 2.05f, 14);
        m.Star(Lamplight, new(0, 0, -2 * Coat), 1.7f);
    }

    static void MoneyBag(Model m, Vector3 foot)
    {
        m.Lathe(Wood, foot, 7, [(0.9f, 0), (1.35f, 0.8f), (1.1f, 1.7f), (0.4f, 2.3f), (0.8f, 2.9f), (0, 2.7f)]);
        // The badge is flat, so it sits at the bag's widest radius, 1.35. At its height of 1.1 the
        // bag is already narrower, and the badge stays clear of the cloth.
        using (m.Posed(foot.X, 1.1f, foot.Z))
            m.Dot(Gold, new(0, 0, -1.35f), 0.55f);
    }

    /// <summary>
    /// The lower window ends at 3.6 and the upper one starts at 4.9, which leaves room for the
    /// marble course at 4.2.
    /// </summary>
    static void TallWindows(Model m, float x)
    {
        m.Pane(x, 1.5f, 1.3f, 2.1f, White);
        m.ArchedPane(x, 4.9f, 1.3f, 2, White);
    }
}
