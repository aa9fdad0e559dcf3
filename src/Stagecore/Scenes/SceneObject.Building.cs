/*
 * Builds a SceneObject through chained calls to Add, AddChild and the ordinary setters, whose
 * rules apply here too. Outside the scene no component callback runs yet; on an object active in
 * the scene, each part comes to life as it is added, before the parts after it.
 */
namespace Stagecore;

// Each of these returns the object, so that a template has the shape of the tree it builds.
public sealed partial class SceneObject
{
    public SceneObject With(params ReadOnlySpan<Component> parts)
    {
        foreach (var part in parts)
        {
            Add(part);
        }

        return this;
    }

    public SceneObject With<T>(out T link, T component)
        where T : Component
    {
        link = Add(component);
        return this;
    }

    /// <summary>
    /// AddChild takes each part from its former parent, so another object's Children must be copied
    /// before being passed, or the list changes during the loop.
    /// </summary>
    public SceneObject Containing(params IEnumerable<SceneObject> parts)
    {
        foreach (var part in parts)
        {
            AddChild(part);
        }

        return this;
    }

    public SceneObject As(out SceneObject link) => link = this;

    public SceneObject Named(string name)
    {
        Name = name;
        return this;
    }

    public SceneObject Tagged(string tag)
    {
        Tag = tag;
        return this;
    }

    /// <summary>
    /// Lets the object join a scene without its components being created until Active is set.
    /// </summary>
    public SceneObject Inactive()
    {
        Active = false;
        return this;
    }

    public SceneObject At(float x, float y, float z)
    {
        Transform.LocalPosition = new Vector3(x, y, z);
        return this;
    }

    public SceneObject Turned(float x, float y, float z)
    {
        Transform.LocalAngles = new Vector3(x, y, z);
        return this;
    }

    public SceneObject Scaled(float x, float y, float z)
    {
        Transform.LocalScale = new Vector3(x, y, z);
        return this;
    }

    public SceneObject Scaled(float factor) => Scaled(factor, factor, factor);
}
