namespace DariVor.Engine;

/// <summary>Lets a tree be written as one expression in the shape of the tree.</summary>
public static class NodeBuilding
{
    extension<T>(T node)
        where T : Node
    {
        /// <summary>Adds components and children, in order; a child keeps its local pose.</summary>
        public T With(params IEnumerable<EngineObject> parts)
        {
            foreach (var part in parts)
            {
                if (part is Node child)
                    child.SetParent(node, keepWorldPose: false);
                else
                    node.Add((Component)part);
            }
            return node;
        }

        /// <summary>Adds a component and hands it out.</summary>
        public T With<TComponent>(TComponent component, out TComponent added)
            where TComponent : Component
        {
            added = node.Add(component);
            return node;
        }

        /// <summary>Hands the node out from the middle of an expression.</summary>
        public T As(out T self) => self = node;

        /// <summary>Authors its local position.</summary>
        public T At(Vector3 localPosition)
        {
            node.LocalPosition = localPosition;
            return node;
        }

        /// <summary>Authors it switched off.</summary>
        public T Inactive()
        {
            node.SetActive(false);
            return node;
        }

        /// <summary>Brings a new tree to life under a parent, or in the active scene, keeping its local pose.</summary>
        public T Spawn(Node? parent = null)
        {
            if (parent is null)
                Scenes.Active.Add(node);
            else
                node.SetParent(parent, keepWorldPose: false);
            return node;
        }

        /// <summary>
        /// Spawns a copy of the tree as a designer would see it: the public settable members of its nodes and components,
        /// with references into the tree pointing into the copy. Private state and event handlers start afresh.
        /// </summary>
        public T Clone(Node? parent = null) => ((T)Cloner.Copy(node)).Spawn(parent);
    }
}
