/*
 * Forwards to PoolingMaster and adds no state, so its rules on missing profiles, full pools and
 * repeated despawns apply here unchanged.
 */
namespace zaph.pooling;

/// <summary>The pool's operations as calls on templates, instances and components.</summary>
public static class PoolingMasterExtensions
{
    public static Node Spawn(this Template template, Node? parent = null, bool worldPositionStays = false) =>
        PoolingMaster.Spawn(template, parent, worldPositionStays);

    /// <summary>
    /// The component is looked up after the spawn has finished, so spawn handlers have already run
    /// when the caller receives it.
    /// </summary>
    public static T Spawn<T>(this Template<T> template, Node? parent = null, bool worldPositionStays = false)
        where T : Component => PoolingMaster.Spawn(template, parent, worldPositionStays).Require<T>();

    public static void AddProfile(this Template template, PrefabProfile? profile = null) =>
        PoolingMaster.AddProfile(template, profile);

    public static void Despawn(this Node instance) => PoolingMaster.Despawn(instance);

    /// <summary>
    /// Needs a PrefabHandler on the node, which pooled instances carry; the immediate overload also
    /// accepts nodes without one and destroys them.
    /// </summary>
    public static void Despawn(this Node instance, float delaySeconds) => PoolingMaster.Despawn(instance, delaySeconds);

    /// <summary>
    /// The target only lends the call syntax. It does not become the parent, so pass one to place
    /// the instance under a node.
    /// </summary>
    public static Node Spawn(this Component target, Template template, Node? parent = null, bool worldPositionStays = false) =>
        PoolingMaster.Spawn(template, parent, worldPositionStays);

    public static void AddProfile(this Component target, Template template, PrefabProfile? profile = null) =>
        PoolingMaster.AddProfile(template, profile);

    /// <summary>Despawns the component's own node.</summary>
    public static void Despawn(this Component target) => PoolingMaster.Despawn(target.Node);

    /// <inheritdoc cref="Despawn(Component)"/>
    public static void Despawn(this Component target, float delaySeconds) => PoolingMaster.Despawn(target.Node, delaySeconds);
}
