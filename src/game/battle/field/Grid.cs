namespace Hollowmere.Battle;

/// <summary>The slots of a battlefield: rows along x, columns along z. The defenders' slots mirror the gang's.</summary>
public sealed class Grid : Component
{
    public const int PlayerSite = 0;
    public const int EnemySite = 1;

    public Vector3 center;
    public (int x, int z) size = (11, 5);
    public Vector3 cellSize = new(2, 0, 3);
    public List<AltPosition> altPositions = [];

    public Vector3 Min => center - Extent / 2;
    public Vector3 Max => center + Extent / 2;
    public (int x, int z) Size => size;

    Vector3 Extent => new(cellSize.X * size.x, 0, cellSize.Z * size.z);
    int MiddleRow => (size.x - 1) / 2;

    public Vector3 GetPosition(int x, int z) => Node.TransformPoint((Min + new Vector3(x + 0.5f, 0, z + 0.5f) * cellSize).Flat);

    /// <summary>Where a fighter of that cell is spawned.</summary>
    public Vector3 GetAltPosition(int x, int z) =>
        altPositions.Find(alt => alt.coordinate == (x, z))?.tf.Position ?? GetPosition(x, z);

    /// <summary>Each row fills from its middle outwards. False for an index past the last row.</summary>
    public bool IndexToCoordinate(int index, out int x, out int z)
    {
        (x, var place) = Math.DivRem(index, size.z);
        z = size.z % 2 + size.z / 2 + (place % 2 == 1 ? place / 2 : -(place / 2) - 1);
        return x < size.x;
    }

    /// <summary>The cell of a side's slot; null past the last row.</summary>
    public (int x, int z)? CellOf(int index, int site)
    {
        if (!IndexToCoordinate(index, out var x, out var z))
            return null;
        return site == PlayerSite ? (x, z) : (size.x - 1 - x, size.z - 1 - z);
    }

    public bool GetPositionInfo(int index, int site, out Vector3 pos, out Vector3 forwardVector) =>
        Describe(CellOf(index, site), site, out pos, out forwardVector);

    public bool GetAltPositionInfo(int index, int site, out Vector3 pos, out Vector3 forwardVector) =>
        Describe(CellOf(index, site), site, out pos, out forwardVector, forSpawning: true);

    public bool GetTopLeftFieldInfo(int site, out Vector3 pos, out Vector3 forwardVector) =>
        Describe(site == EnemySite ? (0, 0) : (size.x - 1, size.z - 1), site, out pos, out forwardVector);

    public bool GetMidLeftFieldInfo(int site, out Vector3 pos, out Vector3 forwardVector) =>
        Describe((MiddleRow, site == EnemySite ? 0 : size.z - 1), site, out pos, out forwardVector);

    public bool GetMidFieldInfo(int site, out Vector3 pos, out Vector3 forwardVector) =>
        Describe((MiddleRow, (size.z - 1) / 2), site, out pos, out forwardVector);

    bool Describe((int x, int z)? cell, int site, out Vector3 pos, out Vector3 forwardVector, bool forSpawning = false)
    {
        (pos, forwardVector) = (Vector3.Zero, Node.Right);
        if (cell is not var (x, z))
            return false;

        pos = forSpawning ? GetAltPosition(x, z) : GetPosition(x, z);
        if (site == EnemySite)
            forwardVector = -forwardVector;
        return true;
    }

    /// <summary>A point that takes the place of a cell for spawning.</summary>
    public sealed record AltPosition((int x, int z) coordinate, Node tf);
}
