namespace Skarrow.Engine.Physics;

/// <summary>For a component, enabled or not, on a collider's node or on its body's.</summary>
public interface IContactListener
{
    /// <summary>Two solid colliders, at least one of them on a dynamic body, have begun to push each other.</summary>
    void OnContact(Contact contact);
}
