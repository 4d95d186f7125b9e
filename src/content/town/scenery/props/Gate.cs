/*
 * Builds the gate at StreetPlan.End from two posts, a bridge between them, and a balcony with the
 * crest behind it. Build does the placing, and the other methods draw around their own origin.
 * Heights hang on Perch.Y, the level of the balcony floor, so raising the perch lifts bridge and
 * posts with it. The district supplies colours, finial and crest.
 */
using static Hollowmere.Content.Shapes;

namespace Hollowmere.Content;

/// <summary>The footbridge that ends a block, with the balcony on which its boss waits.</summary>
/// <param name="Finial">What tops each of the two posts.</param>
/// <param name="Crest">What stands behind the boss, facing -z.</param>
sealed record Gate(Color Posts, Color Span, Color Trim, Action<Model> Finial, Action<Model> Crest)
{
    const float Width = 2.8f;
    const float DeckThickness = 0.9f;
    const float BalconyRadius = 2.9f;
    /// <summary>
    /// Half the post's width plus 0.3 sets its face just clear of the quay line; FarPost does the
    /// same at the shop line.
    /// </summary>
    const float NearPost = TownPlan.QuayLine - Width / 2 - 0.3f;
    const float FarPost = TownPlan.ShopLine + Width / 2 + 0.3f;

    static readonly Vector3 Perch = TownPlan.Perch(0);

    public void Build(StageSet stage)
    {
        stage.Put(Post, StreetPlan.End, NearPost);
        stage.Put(Post, StreetPlan.End, FarPost);

        // Turned so that its front is the side that the gang comes from.
        stage.Put(Bridge, StreetPlan.End, (NearPost + FarPost) / 2, yaw: 90);
        stage.Put(Balcony, Perch.X, Perch.Z, y: Perch.Y);
        stage.Put(Crest, StreetPlan.End + 0.6f, Perch.Z, yaw: 90, y: Perch.Y);
    }

    void Post(Model m)
    {
        var height = Perch.Y + 0.8f;
        m.Box(Posts.Toned(0.88f), default, new(Width + 0.5f, 1, Width + 0.5f));
        m.Box(Posts, default, new(Width, height, Width));
        m.Box(Trim, new(0, height, 0), new(Width + 0.5f, 0.4f, Width + 0.5f));
        // Only the -z face and the one a quarter turn from it get a panel.
        for (var side = 0; side < 2; side++)
        {
            using (m.At(0, 0, 0, yaw: side * 90))
                m.Plate(Trim, new(0, 2.2f, -Width / 2 - 0.03f), 0.9f, 3.2f);
        }
        m.Place(Finial, 0, height + 0.4f, 0);
    }

    void Bridge(Model m)
    {
        // Half a post is taken off at each end, so the span fits between their inner faces.
        var (length, underside) = (FarPost - NearPost - Width, Perch.Y - DeckThickness);
        // The top stops 0.02 below the perch and the balcony's slab 0.01 below, so the overlapping
        // floors lie in separate planes and do not flicker.
        m.Box(Span, new(0, underside, 0), new(length, DeckThickness - 0.02f, Width - 0.4f));
        m.Box(Trim, new(0, Perch.Y - 0.35f, 0.1f - Width / 2), new(length, 0.3f, 0.3f));
        m.Place(rail => Furniture.Fence(rail, Trim, length), 0, Perch.Y - 0.2f, Width / 2 - 0.4f);
        for (var end = 0; end < 2; end++)
        {
            using (m.At(0, underside, 0, yaw: end * 180))
                m.Extrude(Posts, new(-length / 2, 0, 0), Width - 0.6f, new(0, -1.3f), new(0, 0), new(2.6f, 0));
        }

        var flag = 0;
        // Starts 3 in from each end, beyond the brackets, which reach 2.6.
        foreach (var x in Spaced(3 - length / 2, length / 2 - 3, 1.3f))
        {
            var hem = new Vector3(x, underside + 0.3f, -Width / 2);
            m.Face(Tones.Canvas[flag++ % 4], hem - Vector3.UnitX / 2, hem + Vector3.UnitX / 2, hem - Vector3.Up * 1.1f);
        }
    }

    void Balcony(Model m)
    {
        // The distance from the perch to the bridge's centre line. A slab of that length, centred
        // halfway, joins the round balcony to the bridge.
        var reach = StreetPlan.End - Perch.X;
        m.Lathe(Span, default, 12, [(BalconyRadius - 0.6f, -DeckThickness), (BalconyRadius, -0.4f)]);
        m.Lathe(Trim, default, 12, [(BalconyRadius, -0.4f), (BalconyRadius, 0), (BalconyRadius - 0.45f, 0)]);
        m.Disc(Span, default, BalconyRadius - 0.45f, 12);
        m.FloorStar(Trim, new(0, StreetPlan.Coat, 0), 1.7f);
        m.Box(Span, new(reach / 2, -DeckThickness, 0), new(reach, DeckThickness - 0.01f, BalconyRadius * 1.6f));
    }
}
