namespace Twangkeep.Game.Battle.Machine;

/// <summary>The layers and tags by which the machine's parts know one another.</summary>
public static class MachineLayers
{
    public const string RopeTag = "Rope Collider";
    public const string WallTag = "Wall";
    public const string ConveyorTag = "ConveyorBelt";

    public static Layer Ball { get; } = Layer.Named("Hero Ball");

    public static Layer Exit { get; } = Layer.Named("Exit Machine");

    public static Layer Conveyor { get; } = Layer.Named("Conveyor");
}
