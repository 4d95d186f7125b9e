namespace Hollowmere.Content;

/// <summary>Collects the scenery of one district, and sorts it into chunks small enough for a view to leave most out.</summary>
sealed class StageSet(int block, float chunkLength)
{
    const int Seed = 1207;

    /// <summary>Where one row of chunks ends and the next begins.</summary>
    static readonly float[] RowEdges = [-44, TownPlan.ShopLine, StreetPlan.LaneNear];

    readonly SortedDictionary<(MeshKind Kind, int Row, int Column), Model> chunks = [];
    readonly List<Floater> floaters = [];
    readonly Random dice = new(Seed + block * block * 31 + block);

    /// <summary>The world x that the district calls 0.</summary>
    public float Origin { get; } = TownPlan.Field(block, 0).X;

    public float Between(float min, float max) => min + (max - min) * dice.NextSingle();

    public bool Chance(float odds) => dice.NextSingle() < odds;

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[dice.Next(choices.Length)];

    /// <summary>Stands a prop on the ground.</summary>
    public void Put(Action<Model> prop, float x, float z, float yaw = 0, float scale = 1, float y = 0)
    {
        var row = RowEdges.Count(edge => z > edge);
        var column = (int)(Math.Clamp(x - StreetPlan.Start, 0, TownPlan.BlockLength - 1) / chunkLength);
        Add(Chunk(MeshKind.Scenery, row, column), prop, new Vector3(x, y, z), yaw, scale);
    }

    /// <summary>Puts something that grew, so that no two look alike.</summary>
    public void Plant(Action<Model> prop, float x, float z, float scale = 1, float y = 0) =>
        Put(prop, x, z, Between(0, 360), scale * Between(0.85f, 1.15f), y);

    /// <summary>Stands a prop in the lake.</summary>
    public void Wade(Action<Model> prop, float x, float z, float yaw = 0, float scale = 1) =>
        Put(prop, x, z, yaw, scale, StreetPlan.WaterLevel);

    /// <summary>Draws small patterns on the street.</summary>
    public void Inlay(Action<Model> pattern, float x, float z, float y) =>
        Add(Chunk(MeshKind.Ground, 0, 0), pattern, new Vector3(x, y, z));

    /// <summary>Adds to the mesh of large, plain surfaces, which is drawn after the patterns that hide parts of it.</summary>
    public void Landscape(Action<Model> shape, float x = 0, float z = 0) =>
        Add(Chunk(MeshKind.Ground, 1, 0), shape, new Vector3(x, 0, z));

    public void Lay(Color color, (float From, float To) x, (float From, float To) z, float y = 0) => Landscape(
        m => m.Floor(color, new Vector3((x.From + x.To) / 2, y, (z.From + z.To) / 2), x.To - x.From, z.To - z.From));

    /// <summary>Adds to the surface of the lake.</summary>
    public void Flood(Action<Model> shape, float x = 0, float z = 0, float yaw = 0) =>
        Add(Chunk(MeshKind.Water, 0, 0), shape, new Vector3(x, StreetPlan.WaterLevel, z), yaw);

    public void Launch(Mesh craft, float x, float z, float yaw = 0) =>
        floaters.Add(new Floater(craft, new Vector3(Origin + x, StreetPlan.WaterLevel, z), yaw, Between(2.2f, 3.6f)));

    public Diorama Finish() => new([.. chunks.Select(chunk => (Pruned(chunk.Value.ToMesh()), chunk.Key.Kind))], floaters);

    /// <summary>Neither the camera nor the sun ever turns, so faces that look away from both can go.</summary>
    static Mesh Pruned(Mesh mesh)
    {
        var (view, sun) = (WorldLook.ViewDirection, WorldLook.SunDirection);
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        var kept = new List<int>(indices.Length);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var normal = vertices[indices[i]].Normal;
            if (Vector3.Dot(normal, view) < 0 || Vector3.Dot(normal, sun) < 0)
                kept.AddRange(indices.Slice(i, 3));
        }
        return new Mesh(vertices.ToArray(), [.. kept]);
    }

    Model Chunk(MeshKind kind, int row, int column) =>
        chunks.TryGetValue((kind, row, column), out var model) ? model : chunks[(kind, row, column)] = new Model();

    void Add(Model model, Action<Model> shape, Vector3 at, float yaw = 0, float scale = 1)
    {
        using (model.At(Origin + at.X, at.Y, at.Z, yaw, scale: scale))
            shape(model);
    }
}
