namespace Twangkeep.Content.Templates.Machine;

/// <summary>The sorting orders of the machine's parts, back to front: above the scenery and below the fighters.</summary>
internal static class MachineOrder
{
    public const int Gears = 0;
    public const int Board = 10;
    public const int Chute = 20;
    public const int Pegs = 30;
    public const int Strands = 40;
    public const int Nodes = 50;
    public const int Balls = 60;
    public const int Frame = 70;
    public const int Barrel = 80;
    public const int Carriage = 90;
    public const int Conveyor = 100;
    public const int ConveyorWheels = 110;
}
