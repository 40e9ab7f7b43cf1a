namespace Lawnguard.Engine.Core;

/// <summary>
/// Tells a system outside the core that one of its components was added to an object, so the core
/// never needs to know that system. A system's interface implements it by default, and the world
/// calls <see cref="NoteAttached"/> for each such component added, on a template too (a template's
/// copies are made whole and are not announced one by one).
/// </summary>
public interface IAttachNotice
{
    /// <summary>Called as the component is added to an object of <paramref name="world"/>, before its creation code.</summary>
    void NoteAttached(World world);
}
