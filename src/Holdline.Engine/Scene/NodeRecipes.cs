/*
 * Each step changes the node it is given and returns that same node under its own type, so calls
 * chain without a cast.
 */
namespace Holdline.Engine;

/// <summary>Chainable steps for building a node tree in one expression.</summary>
public static class NodeRecipes
{
    public static T Named<T>(this T node, string name) where T : Node
    {
        node.Name = name;
        return node;
    }

    /// <summary>Adds children, skipping those that are null.</summary>
    public static T With<T>(this T node, params IEnumerable<Node?> children) where T : Node
    {
        foreach (var child in children)
        {
            // The order of adding is the sibling order, so later children draw over earlier ones.
            if (child != null)
                node.Add(child);
        }
        return node;
    }

    public static T With<T>(this T node, Component component) where T : Node
    {
        // Outside the scene the component is only stored; its Create runs when the node joins.
        node.Attach(component);
        return node;
    }

    /// <summary>Sets the local position.</summary>
    public static T At<T>(this T node, float x, float y, float z = 0) where T : Node
    {
        node.LocalPosition = new(x, y, z);
        return node;
    }

    public static T Turned<T>(this T node, float pitch = 0, float yaw = 0, float roll = 0) where T : Node
    {
        node.LocalAngles = new(pitch, yaw, roll);
        return node;
    }

    public static T Scaled<T>(this T node, float scale) where T : Node
    {
        node.LocalScale = new(scale);
        return node;
    }

    public static T Hidden<T>(this T node) where T : Node
    {
        // Nothing on or below an inactive node runs, yet Create is still called when it joins the
        // scene.
        node.Active = false;
        return node;
    }
}
