/*
 * Turns trigger calls into text so that a test can compare a whole sequence with one expected
 * list. Attach adds a log to the object of each given collider and points them all at the same
 * list, which keeps the order of calls across objects.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Physics;

namespace Lawnguard.Engine.Tests.Physics;

/// <summary>Writes every trigger call its object gets into a shared list, as "object:call:other".</summary>
internal sealed class ContactLog : Behaviour, ITriggerEnter2D, ITriggerStay2D, ITriggerExit2D
{
    public List<string> Lines = [];

    public void OnTriggerEnter2D(Collider2D other) => Lines.Add(Name + ":enter:" + other.Name);

    public void OnTriggerStay2D(Collider2D other) => Lines.Add(Name + ":stay:" + other.Name);

    public void OnTriggerExit2D(Collider2D other) => Lines.Add(Name + ":exit:" + other.Name);

    public static List<string> Attach(List<string> lines, params Collider2D[] colliders)
    {
        foreach (var c in colliders)
            c.GameObject.AddComponent<ContactLog>().Lines = lines;
        return lines;
    }
}
