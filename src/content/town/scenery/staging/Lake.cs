/*
 * Draws the lake and sets islets, reefs, craft and terraces in it, through extension methods on
 * StageSet. FillLake lays the coloured bands from the quay to the far water; the others add flat
 * rings just above them with Flood, and solid things with Wade, Put or Plant. Flood and Wade
 * measure height from the water, Put and Plant from the street, hence the conversions with
 * WaterLevel. Plant and Launch draw from the stage's seeded dice, so adding or reordering such
 * calls changes the random scenery that follows.
 */
using static Hollowmere.Content.StreetPlan;

namespace Hollowmere.Content;

/// <summary>The water in its bands of depth, and what breaks its surface.</summary>
static class Lake
{
    public const float TerraceLevel = 0.15f;

    const float ShoreStep = 4;
    /// <summary>
    /// Measured from street level, not from the water.
    /// </summary>
    const float IsletHeight = -0.3f;

    /// <summary>
    /// These colours must stay above Bands, because static fields are initialised in textual order
    /// and Bands would otherwise copy unset colours.
    /// </summary>
    static readonly Color Foam = Color.Hex(0xDDF8F8);
    static readonly Color Shallow = Color.Hex(0x86E0E6);
    static readonly Color Wading = Color.Hex(0x66D1E8);
    static readonly Color Deep = Color.Hex(0x43B3E4);

    /// <summary>From the quay outwards: how far each colour reaches, and how much its edge wanders.</summary>
    static readonly (Color Color, float Reach, float Wander)[] Bands =
        [(Foam, 0.55f, 0.15f), (Shallow, 4.5f, 1), (Wading, 12, 1.8f), (Palette.Lake, 33, 3.5f), (Deep, QuayEdge - FarWater, 0)];

    extension(StageSet stage)
    {
        public void FillLake() => stage.Flood(m =>
        {
            Vector3 Edge(int band, float x)
            {
                // The first band starts at the straight quay wall; each later one starts at the
                // edge of the band before it, so no gap can open.
                if (band < 0)
                    return new Vector3(x, 0, QuayEdge);
                // World x, not the district's own, keeps the shoreline continuous from one
                // district to the next.
                var along = stage.Origin + x;
                // Stays within 1.7 either way, so Shallow ends between 2.8 and 6.2 from the quay.
                // Reaches must differ by enough that neighbouring edges cannot cross.
                var wander = MathF.Sin(along * 0.19f + band * 2) * 0.7f + MathF.Sin(along * 0.083f + band);
                return new Vector3(x, 0, QuayEdge - Bands[band].Reach + wander * Bands[band].Wander);
            }

            for (var x = Start; x < End; x += ShoreStep)
            {
                var next = x + ShoreStep;
                for (var band = 0; band < Bands.Length; band++)
                    m.Face(Bands[band].Color, Edge(band, x), Edge(band - 1, x), Edge(band - 1, next), Edge(band, next));
            }
        });

        /// <summary>Rings of ever paler water round something that stands in the lake.</summary>
        public void Shoal(float x, float z, float length, float width)
        {
            stage.Flood(m => Oval(m, Shallow, 2, length + 2.4f, width + 2.4f, 14), x, z);
            stage.Flood(m => Oval(m, Foam, 3, length + 0.5f, width + 0.5f, 14), x, z);
            // Nearer the quay than the nominal end of the Wading band, 12 out, the water is
            // already that pale or paler, so this ring is left out.
            if (z < QuayEdge - Bands[2].Reach)
                stage.Flood(m => Oval(m, Wading, 1, length + 5.5f, width + 5.5f, 14), x, z);
        }

        public void Sandbank(float x, float z, float length, float width)
        {
            stage.Shoal(x, z, length, width);
            // Length and width are half-extents, since Mound stretches a shape of radius 1.
            stage.Wade(m => Mound(m, Tones.Sand, length, width, 0.5f), x, z);
        }

        /// <summary>A sandbank with a cap of grass, and perhaps a landmark on it.</summary>
        public void Islet(float x, float z, float radius, Action<Model>? landmark = null)
        {
            stage.Sandbank(x, z, radius * 1.15f, radius);
            // Wade starts at the water, so subtracting WaterLevel puts the top at IsletHeight,
            // where the bush and the landmark stand. The grass must rise more than the sand's 0.5
            // to show.
            stage.Wade(m => Mound(m, Palette.Grass, radius * 0.85f, radius * 0.72f, IsletHeight - WaterLevel), x, z);
            stage.Plant(Greenery.Rocks, x - radius * 0.7f, z - radius * 0.55f, y: WaterLevel);
            stage.Plant(Greenery.Reeds, x + radius * 0.5f, z - radius * 0.9f, y: WaterLevel);
            stage.Plant(Greenery.Bush, x + radius * 0.55f, z - radius * 0.2f, 0.8f, IsletHeight);
            if (landmark is not null)
                stage.Put(landmark, x, z, y: IsletHeight);
        }

        public void Reef(float x, float z)
        {
            stage.Flood(m => Oval(m, Foam, 3, 2.2f, 2.2f, 9), x, z);
            stage.Plant(Greenery.Rocks, x, z, 1.2f, WaterLevel);
        }

        public void ReedBed(float x, float z)
        {
            stage.Plant(Greenery.Reeds, x, z, y: WaterLevel);
            stage.Plant(Greenery.Reeds, x + 1.6f, z + 0.5f, 0.8f, WaterLevel);
            stage.Plant(Greenery.LilyPads, x - 2, z - 2.5f, y: WaterLevel);
        }

        /// <summary>Sets a craft afloat in a ring of foam.</summary>
        public void Moor(Mesh craft, float x, float z, float yaw = 0)
        {
            // Half-extents of the unturned craft; the ring then gets the same yaw and fits it. The
            // foam belongs to the water mesh and stays put while the craft bobs.
            var reach = craft.Bounds.Size / 2;
            stage.Flood(m => Oval(m, Foam, 3, reach.X + 0.35f, reach.Z + 0.45f, 10), x, z, yaw);
            stage.Launch(craft, x, z, yaw);
        }

        /// <summary>A jetty from the quay out into the lake.</summary>
        public void Pier(float x, float length, float width = 3.6f) =>
            stage.Put(m => Waterfront.Pier(m, length, width), x, QuayEdge);

        /// <summary>A round terrace that juts out from the quay.</summary>
        public void Bastion(float x, float radius, Color wall, Color floor)
        {
            // The centre lies 0.45 of the radius out, so 0.55 of it reaches back behind the quay
            // edge. The rim is the wall's height from water to terrace.
            var (z, rim) = (QuayEdge - radius * 0.45f, TerraceLevel - WaterLevel);
            stage.Shoal(x, z, radius, radius);
            stage.Wade(m => m.Lathe(wall, default, 14, [(radius, 0), (radius, rim), (radius - 0.7f, rim)]), x, z);
            // Fills the hole that the wall's 0.7 coping leaves, with the same 14 sides so that the
            // edges match. The radius must exceed 0.7.
            stage.Put(m => m.Disc(floor, new(0, TerraceLevel, 0), radius - 0.7f, 14), x, z);
        }
    }

    /// <summary>Paler water lies in a higher layer, so that neighbouring rings run together.</summary>
    static void Oval(Model m, Color color, int layer, float length, float width, int sides)
    {
        using (m.Stretched(length, 1, width))
            m.Disc(color, new(0, layer * Coat, 0), 1, sides);
    }

    static void Mound(Model m, Color color, float length, float width, float height)
    {
        // The profile has radius 1 and height 1, with a flat top out to 0.86, so the stretch
        // factors are the mound's real measures.
        using (m.Stretched(length, height, width))
            m.Lathe(color, default, 14, [(1, 0), (0.86f, 1), (0, 1)]);
    }
}
