/*
 * Turns finished meshes into a fresh tree of nodes on each ToNode call, one per chunk and one per
 * floater, so that runs share meshes but no nodes or components.
 */
using Hollowmere.Worldview;

namespace Hollowmere.Content;

/// <summary>Finished scenery: meshes that every run shares, from which each makes its own nodes.</summary>
sealed class Diorama(IReadOnlyList<(Mesh Mesh, MeshKind Kind)> chunks, IReadOnlyList<Floater> floaters)
{
    const float Current = 1.1f;
    const float Swell = 0.11f;

    public Node ToNode(string name) => new Node(name).Holding(chunks.Select(Still)).Holding(floaters.Select(Afloat));

    static Node Still((Mesh Mesh, MeshKind Kind) chunk)
    {
        // The same renderer goes to the node and to Water, so the moving offset acts on the mesh
        // that is shown.
        var renderer = new MeshRenderer(chunk.Mesh, chunk.Kind);
        var node = new Node(chunk.Kind.ToString()).With(renderer);
        return chunk.Kind == MeshKind.Water ? node.With(new Water { meshRenderer = renderer, offsetSpeed = Current }) : node;
    }

    static Node Afloat(Floater floater) => new Node("Floater").At(floater.Position).Turned(0, floater.Yaw, 0).With(
        new MeshRenderer(floater.Mesh),
        new Swaying { axis = Vector3.Up, cycleTime = floater.Period, additionMin = -Swell, additionMax = Swell });
}
