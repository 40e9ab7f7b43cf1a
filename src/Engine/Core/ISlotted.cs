namespace Lawnguard.Engine.Core;

/// <summary>A member of a <see cref="SlotList{T}"/>: it keeps its own index so removing it costs nothing.</summary>
internal interface ISlotted
{
    /// <summary>Its index in the list, -1 while it is in none.</summary>
    int Slot { get; set; }
}
