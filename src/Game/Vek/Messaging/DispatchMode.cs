namespace Vek.Events;

/// <summary>Who receives a message, counted from the object it is aimed at. <see cref="Root"/> is the scene root's object alone.</summary>
public enum DispatchMode { Self, SelfAndChildren, Parent, ParentAndChildren, Root, Broadcast }

/// <summary>The object that a message is aimed at.</summary>
public enum DispatchTargetting { This, Player, WorldCamera, UICamera, SpecificGameObject }

/// <summary>Names the object that this component's messages are aimed at.</summary>
public interface IDispatchTarget
{
    SceneObject? GetDispatchTarget();
}
