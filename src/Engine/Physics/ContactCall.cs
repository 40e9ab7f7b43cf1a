/*
 * Selects which trigger interface DeliverTo calls for a contact event.
 */
namespace Lawnguard.Engine.Physics;

internal enum ContactCall
{
    Enter,
    Stay,
    Exit,
}
