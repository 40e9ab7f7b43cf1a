using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Battle.Plants;

/// <summary>A shell that keeps its grid cell and holds a plant inside it.</summary>
public interface IPlantShell
{
    GameObject? InnerPlant { get; set; }
}
