/*
 * Wraps a node's setters, Add and SetParent in calls that change the node at once and return it as
 * its own static type, so a chain begun on a derived node keeps that type.
 */
namespace Hollowmere.Platform;

/// <summary>Chained calls that let code read like the tree it builds.</summary>
public static class NodeBuilding
{
    extension<TNode>(TNode node) where TNode : Node
    {
        public TNode With(params IEnumerable<Component> components)
        {
            // Add throws on a component that already has a node; those before it in the list stay
            // added.
            foreach (var component in components)
                node.Add(component);
            return node;
        }

        public TNode Holding(params IEnumerable<Node> children)
        {
            // The local pose is carried over, not the world one, so coordinates a child got from
            // At now count from this node.
            foreach (var child in children)
                child.SetParent(node);
            return node;
        }

        public TNode At(float x, float y, float z) => node.At(new Vector3(x, y, z));

        public TNode At(Vector3 localPosition)
        {
            node.LocalPosition = localPosition;
            return node;
        }

        /// <summary>Angles in degrees.</summary>
        public TNode Turned(float x, float y, float z)
        {
            node.LocalRotation = Quaternion.Euler(x, y, z);
            return node;
        }

        public TNode Scaled(float factor)
        {
            node.LocalScale = new Vector3(factor);
            return node;
        }

        public TNode Named(string name)
        {
            node.Name = name;
            return node;
        }

        public TNode OnLayer(int layer)
        {
            node.Layer = layer;
            return node;
        }

        public TNode Inactive()
        {
            node.IsActive = false;
            return node;
        }
    }
}
